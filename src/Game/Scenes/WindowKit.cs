using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.Localization.Localized;
using Vesk.Switches.Toggles;
using Vesk.UI.Windows.Animations;

namespace Game.Scenes;

/// <summary>
/// The pieces the game's windows are laid out from: the window canvas, a window's fading root with
/// its input block, panels on the right or in the middle, rows placed from a panel's top, texts that
/// follow the language, and buttons that grey out while they cannot be used.
/// </summary>
internal static class WindowKit
{
    public const int CanvasSortOrder = 10;
    public const float Padding = 24f;
    public const float TopBarHeight = 112f;
    public const float CloseSize = 64f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Canvas Canvas() =>
        new SceneObject("Window Canvas").AddComponent<Canvas>(canvas => canvas.SortOrder = CanvasSortOrder);

    /// <summary>A window's root over the whole canvas, hidden until opened, fading in and out and blocking input meanwhile.</summary>
    public static InterfaceRect Root(Transform canvas, string name, bool dimsField)
    {
        var root = InterfaceElements.Stretched(name, canvas);
        var alpha = root.SceneObject.AddComponent<AlphaGroup>();
        if (dimsField)
            InterfaceElements.Panel(InterfaceElements.Stretched("Dim", root.Transform), Palette.Shadow with { A = 0.5f });
        var block = InterfaceElements.Stretched(name + " Input Block", canvas);
        InterfaceElements.Panel(block, Color.White.WithAlpha(0f));
        block.SceneObject.SetActive(false);
        root.SceneObject.AddComponent<EmergenceWindowAnimation>(animation =>
        {
            animation._canvasGroup = alpha;
            animation._blockPanel = block.SceneObject;
        });
        root.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>A panel down the right side, under the top bar, so the field on the left stays in view.</summary>
    public static InterfaceRect RightPanel(InterfaceRect root, float width)
    {
        var panel = InterfaceElements.Anchored("Panel", root.Transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-Padding, -TopBarHeight / 2f), new Vector2(width, Engine.Interface.Canvas.ReferenceHeight - TopBarHeight - (2f * Padding)));
        InterfaceElements.Panel(panel, Palette.Night with { A = 0.96f }, 28f);
        return panel;
    }

    public static InterfaceRect CentrePanel(InterfaceRect root, Vector2 size)
    {
        var panel = InterfaceElements.Anchored("Panel", root.Transform, Centre, Centre, Vector2.Zero, size);
        InterfaceElements.Panel(panel, Palette.Night, 28f);
        return panel;
    }

    /// <summary>A rectangle placed <paramref name="y"/> below the parent's top and <paramref name="x"/> right of its left edge.</summary>
    public static InterfaceRect Row(string name, Transform parent, float x, float y, float width, float height) =>
        InterfaceElements.Anchored(name, parent, TopLeft, TopLeft, new Vector2(x, -y), new Vector2(width, height));

    public static Label Text(InterfaceRect rect, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Left, bool wraps = false)
    {
        var label = InterfaceElements.Text(rect, string.Empty, fontSize, color, alignment);
        label.WrapText = wraps;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A text that shows its key's text in the current language.</summary>
    public static LocalizedTmp Key(InterfaceRect rect, string key, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Left, bool wraps = false)
    {
        Text(rect, fontSize, color, alignment, wraps);
        return rect.SceneObject.AddComponent<LocalizedTmp>(text => text._key = key);
    }

    /// <summary>A text that fills its key's pattern with the values it is given.</summary>
    public static FormattedLocalizedTmp Pattern(InterfaceRect rect, string key, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Left, bool wraps = false)
    {
        Text(rect, fontSize, color, alignment, wraps);
        return rect.SceneObject.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = key);
    }

    public static Image Icon(Transform parent, string name, float x, float y, float size, IconShape? shape, Color color)
    {
        var image = InterfaceElements.Panel(Row(name, parent, x, y, size, size), color);
        image.Icon = shape;
        image.RaycastTarget = false;
        return image;
    }

    public static Button Button(InterfaceRect rect, Color color)
    {
        var image = InterfaceElements.Panel(rect, color, rect.SizeDelta.Y / 2f);
        return rect.SceneObject.AddComponent<Button>(button => button.TargetImage = image);
    }

    /// <summary>The round close button in a panel's top-right corner.</summary>
    public static Button CloseButton(InterfaceRect panel)
    {
        var rect = InterfaceElements.Anchored("Close", panel.Transform, Vector2.One, Vector2.One, new Vector2(-Padding / 2f, -Padding / 2f), new Vector2(CloseSize, CloseSize));
        var button = Button(rect, Palette.Chip);
        InterfaceElements.Icon(InterfaceElements.Anchored("Cross", rect.Transform, Centre, Centre, Vector2.Zero, new Vector2(30f, 30f)), IconShape.Cross, Palette.Cream);
        return button;
    }

    /// <summary>Lets the button be pressed only while the state is on.</summary>
    public static void ActiveWhile(Button button, Vesk.Switches.Common.State state) =>
        button.SceneObject.AddComponent<ButtonActivityToggle>(toggle => (toggle._state, toggle._button) = (state, button));

    /// <summary>Shows the objects while the state is on, or while it is off when reversed.</summary>
    public static void ShownWhile(Vesk.Switches.Common.State state, params (SceneObject Entity, bool IsReverse)[] entities)
    {
        var list = new List<EntityData>();
        foreach (var (entity, isReverse) in entities)
            list.Add(new EntityData { Entity = entity, IsReverse = isReverse });
        state.SceneObject.AddComponent<EntitiesActivityToggle>(toggle => (toggle._state, toggle._entities) = (state, list));
    }
}
