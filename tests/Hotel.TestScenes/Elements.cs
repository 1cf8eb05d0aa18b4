using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.Localization.Localized;

namespace Hotel.TestScenes;

/// <summary>Builders of the few interface pieces the test scenes are made of.</summary>
internal static class Elements
{
    public static InterfaceRect Stretched(string name, Transform parent)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        rect.Stretch();
        return rect;
    }

    /// <summary>A rectangle of the given size whose centre sits <paramref name="down"/> pixels below its parent's top edge, shifted <paramref name="right"/> from the middle.</summary>
    public static InterfaceRect Placed(string name, Transform parent, float right, float down, float width, float height)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(right, -down);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static Image Panel(InterfaceRect rect, Color color, float cornerRadius = 0f)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A label over the whole of its parent showing the text of a key in the current language.</summary>
    public static Label Text(Transform parent, string key, float fontSize, Color color)
    {
        var rect = Stretched("Text", parent);
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = color;
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        rect.SceneObject.AddComponent<LocalizedTmp>(text => text._key = key);
        return label;
    }
}
