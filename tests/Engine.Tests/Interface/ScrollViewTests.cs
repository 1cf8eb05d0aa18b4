/*
 * Drives a scroll view through simulated pointer and wheel input and checks where its content ends
 * up, what was clicked and what is drawn. Each test builds a scene, changes its input or content
 * and steps the host before reading positions. ScrollFixture supplies the view that the drag and
 * wheel tests share; the list test builds its own, whose content gets its height from a layout.
 */
using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class ScrollViewTests
{
    // A 400×200 viewport over content 400×600 high whose top starts at the viewport's top; the
    // pointer is pressed on a button in the content, moved up by the drag and let go.
    [Theory]
    [InlineData(true, 150f, 150f, "", 0.625f)]
    [InlineData(true, 5f, 0f, "row", 1f)]
    [InlineData(true, 900f, 400f, "", 0f)]
    [InlineData(false, 150f, 0f, "row", 1f)]
    public void Dragging_moves_the_content_within_its_bounds_and_a_drag_clicks_nothing(bool enabled, float drag, float moved, string clicked, float normalized)
    {
        using var scene = new InterfaceScene();
        var scroll = ScrollFixture(scene, out var content);
        scroll.IsScrollEnabled = enabled;
        var input = scene.Host.Input;

        // Press, movement and release each get their own frame, so the movement is seen while the
        // pointer is held down.
        input.MovePointer(200f, 150f);
        input.Press();
        scene.Host.Step();
        input.MovePointer(200f, 150f - drag);
        scene.Host.Step();
        input.Release();
        scene.Host.Step();

        Assert.Equal(moved, content.AnchoredPosition.Y, 3);
        Assert.Equal(clicked, string.Join(",", scene.Clicks));
        // The position runs from 1 at the top to 0 at the bottom over the 400 hidden units (600 −
        // 200): a drag of 150 leaves 1 − 150 / 400 = 0.625, and one of 900 stops at 400.
        Assert.Equal(normalized, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_scrolls_only_while_scrolling_is_on_and_clicks_outside_the_viewport_miss_the_content()
    {
        using var scene = new InterfaceScene(1280, 720);
        var scroll = ScrollFixture(scene, out var content);

        scene.Host.Input.MovePointer(100f, 100f);
        scene.Host.Input.TurnWheel(-1f);
        scene.Host.Step();
        Assert.Equal(80f, content.AnchoredPosition.Y, 3);

        scroll.IsScrollEnabled = false;
        // If this turn got through, the offset would become 160.
        scene.Host.Input.TurnWheel(-1f);
        scene.Host.Step();
        Assert.Equal(80f, content.AnchoredPosition.Y, 3);

        // The content's lower rows lie below the viewport, under the mask.
        scroll.VerticalNormalizedPosition = 1f;
        scene.Tap(100f, 250f);
        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void A_list_can_be_scrolled_as_soon_as_it_is_filled_and_comes_back_into_view_when_it_shrinks()
    {
        using var scene = new InterfaceScene();
        var scroll = InterfaceScene.Panel(InterfaceScene.Canvas().Transform, "scroll", 0f, 0f, 400f, 200f).SceneObject.AddComponent<ScrollView>();
        var content = InterfaceScene.Element(scroll.Transform, "content", 0f, 0f, 400f, 0f);
        content.SceneObject.AddComponent<VerticalLayout>(layout => layout.FitContent = true);
        scroll.Content = content;
        scene.Host.Step();

        var rows = new List<Image>();
        for (var index = 0; index < 6; index++)
            rows.Add(InterfaceScene.Panel(content.Transform, "row", 0f, 0f, 400f, 100f));
        // Set before a frame has laid out the new rows, so the end must come from 6 × 100 = 600
        // units of content and not from the empty list: 600 − 200 = 400.
        scroll.VerticalNormalizedPosition = 0f;
        scene.Host.Step();
        Assert.Equal(400f, content.AnchoredPosition.Y, 3);

        for (var index = 1; index < rows.Count; index++)
            rows[index].SceneObject.SetActive(false);
        scene.Host.Step();

        // The one active row is 100 tall, less than the viewport's 200, so nothing is left to
        // scroll and the offset returns from 400 to 0.
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        var drawn = scene.Host.Context.Interface.DrawList.Commands.ToArray().Last(command => command.Kind == InterfaceDrawKind.Rectangle);
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 400f, 100f), drawn.Rect);
    }

    private static ScrollView ScrollFixture(InterfaceScene scene, out InterfaceRect content)
    {
        var root = InterfaceScene.Canvas().Transform;
        var scroll = InterfaceScene.Panel(root, "scroll", 0f, 0f, 400f, 200f).SceneObject.AddComponent<ScrollView>();
        content = InterfaceScene.Element(scroll.Transform, "content", 0f, 0f, 400f, 600f);
        scroll.Content = content;
        // The button fills the content, so a press anywhere over the viewport lands on it and a
        // click is recorded as "row".
        scene.Button(content.Transform, "row", 0f, 0f, 400f, 600f);
        return scroll;
    }
}
