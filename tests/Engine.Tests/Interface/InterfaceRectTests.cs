/*
 * Checks how anchors, pivot, position, size and scale turn into a rectangle in screen pixels. The
 * canvas is laid out against 1920×1080 with y pointing up, while screen rectangles have their
 * origin at the top left with y pointing down. Rectangles are read straight after a change,
 * without stepping the host. AssertRect is shared with the other interface tests.
 */
using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class InterfaceRectTests
{
    // anchor min, anchor max, pivot, anchored position and size delta, then the expected screen rectangle.
    [Theory]
    [InlineData("centred", 1920, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData("centred", 1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 573.333f, 326.667f, 133.333f, 66.667f)]
    [InlineData("top right", 1920, 1080, 1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1810f, 20f, 100f, 50f)]
    [InlineData("top right", 1280, 720, 1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1206.667f, 13.333f, 66.667f, 33.333f)]
    [InlineData("bottom left, pivot centred", 1920, 1080, 0f, 0f, 0f, 0f, 0.5f, 0.5f, 100f, 100f, 100f, 50f, 50f, 955f, 100f, 50f)]
    [InlineData("stretched with a margin", 1920, 1080, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1880f, 1040f)]
    [InlineData("stretched with a margin", 1280, 720, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 13.333f, 13.333f, 1253.333f, 693.333f)]
    [InlineData("top bar", 1280, 720, 0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 120f, 0f, 0f, 1280f, 80f)]
    [InlineData("top bar on a wide window", 2560, 1080, 0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 120f, 0f, 0f, 2560f, 120f)]
    public void Anchors_pivot_and_size_place_the_element_on_the_scaled_canvas(
        string name, int screenWidth, int screenHeight,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float positionX, float positionY, float sizeX, float sizeY,
        float x, float y, float width, float height)
    {
        using var scene = new InterfaceScene(screenWidth, screenHeight);
        var canvas = InterfaceScene.Canvas();
        var rect = new SceneObject(name, canvas.Transform).AddComponent<InterfaceRect>();
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(positionX, positionY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);

        // For "top right" the pivot sits 10 left of and 20 below the corner, so x = 1920 − 10 −
        // 100 = 1810 and y = 20. With stretched anchors the size is added to the anchored span,
        // 1920 − 40 = 1880. A 2560×1080 window keeps scale 1, so the bar grows wider but not
        // taller.
        AssertRect(new RectF(x, y, width, height), rect.ScreenRect);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children_about_its_pivot_and_follows_a_resized_window()
    {
        using var scene = new InterfaceScene();
        var canvas = InterfaceScene.Canvas();
        var panel = new SceneObject("Panel", canvas.Transform).AddComponent<InterfaceRect>();
        panel.SizeDelta = new Vector2(400f, 200f);
        // Half scale about the centred pivot shrinks the panel to 200×100 around 960,540, which
        // puts its top-left corner at 860,490.
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = InterfaceScene.Element(panel.Transform, "Child", 0f, 0f, 100f, 100f);
        child.AnchorMax = Vector2.One;
        child.AnchorMin = new Vector2(0f, 1f);
        // The anchors stretch the child across the panel, so its size delta is not its width.
        // SetWidth has to give a width of 40 in spite of that.
        child.SetWidth(40f);

        AssertRect(new RectF(860f, 490f, 20f, 50f), child.ScreenRect);
        // Width and height are in the child's own units and leave out the parent's scale, unlike
        // the 20×50 screen rectangle.
        Assert.Equal(40f, child.Width, 3);
        Assert.Equal(100f, child.Height, 3);

        scene.Host.ResizeScreen(1280, 720);
        AssertRect(new RectF(573.333f, 326.667f, 13.333f, 33.333f), child.ScreenRect);
    }

    internal static void AssertRect(RectF expected, RectF actual)
    {
        // Two decimals are compared because positions at two thirds scale, such as 573.333, are
        // not exact.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
