/*
 * Creates the basic rectangles, images and labels that the screen builders combine. Stretched and
 * Anchored each make a new object with an InterfaceRect, while Panel, Icon and Text add a graphic
 * to the object of a rectangle that already exists. A caller therefore makes the rectangle first
 * and then dresses it, using a child rectangle where text lies over a panel.
 */
using System.Numerics;
using Engine;
using Engine.Interface;

namespace Game.Scenes;

/// <summary>The few interface pieces the game's screens are built from.</summary>
internal static class InterfaceElements
{
    public static InterfaceRect Stretched(string name, Transform parent)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        rect.Stretch();
        return rect;
    }

    /// <summary>A rectangle anchored at a point of its parent (0..1 on each axis), offset from it and sized in reference pixels.</summary>
    public static InterfaceRect Anchored(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        // Both anchors share one point, so the size given below is the full size and does not grow
        // with the parent.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Panel(InterfaceRect rect, Color color, float cornerRadius = 0f)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>
    /// Built on Panel with square corners, and closed to taps so that an icon on a button does not
    /// block it.
    /// </summary>
    public static Image Icon(InterfaceRect rect, IconShape shape, Color color)
    {
        var image = Panel(rect, color);
        image.Icon = shape;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(InterfaceRect rect, string text, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.HorizontalAlignment = alignment;
        label.VerticalAlignment = VerticalAlignment.Middle;
        return label;
    }
}
