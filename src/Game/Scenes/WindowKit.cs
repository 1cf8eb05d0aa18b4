using System.Numerics;
using Engine.Interface;
using Engine;
using Game.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The pieces the game's windows are laid out from: the window canvas, a window's fading root with
/// its input block, panels on the right or in the middle, rows placed from a panel's top, texts that
/// follow the language, and buttons that grey out while they cannot be used; and for the centred
/// windows a dimmed field with a panel that pops up, its title and close cross, and buy buttons that
/// show their price (positions in reference pixels from the top-left corner of the parent, y down).
/// </summary>
internal static class WindowKit
{
    public const int CanvasSortOrder = 10;
    public const float Padding = 24f;
    public const float TopBarHeight = 112f;
    public const float CloseSize = 64f;
    public const float TitleFontSize = 52f;
    public const float BodyFontSize = 34f;
    public const float SmallFontSize = 28f;
    public const string ValueKey = "format.value";

    private const float FrameCloseSize = 84f;
    private const float TitleHeight = 110f;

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

    /// <summary>Lets the button be pressed only while the state is on, and fades it while off.</summary>
    public static void ActiveWhile(Button button, Vesk.Switches.Common.State state)
    {
        button.SceneObject.AddComponent<ButtonActivityToggle>(toggle => (toggle._state, toggle._button) = (state, button));
        button.SceneObject.AddComponent<AlphaToggle>(toggle => (toggle._state, toggle._alphaOff) = (state, 0.35f));
    }

    /// <summary>Shows the objects while the state is on, or while it is off when reversed.</summary>
    public static void ShownWhile(Vesk.Switches.Common.State state, params (SceneObject Entity, bool IsReverse)[] entities)
    {
        var list = new List<EntityData>();
        foreach (var (entity, isReverse) in entities)
            list.Add(new EntityData { Entity = entity, IsReverse = isReverse });
        state.SceneObject.AddComponent<EntitiesActivityToggle>(toggle => (toggle._state, toggle._entities) = (state, list));
    }

    /// <summary>An inactive window over a dim, with its panel, title and close cross, and the animation that shows it.</summary>
    public static WindowFrame Frame(Transform canvas, string name, Vector2 panelSize, string titleKey)
    {
        var window = InterfaceElements.Stretched(name, canvas);
        window.SceneObject.SetActive(false);
        var group = window.SceneObject.AddComponent<AlphaGroup>();
        InterfaceElements.Panel(InterfaceElements.Stretched("Dim", window.Transform), Palette.WindowDim);

        var panel = InterfaceElements.Anchored("Panel", window.Transform, Centre, Centre, Vector2.Zero, panelSize);
        InterfaceElements.Panel(panel, Palette.Night, 32f);
        var title = Place("Title", panel.Transform, new Vector2(40f, 20f), new Vector2(panelSize.X - 80f - FrameCloseSize, TitleHeight - 20f));
        Localized(title, titleKey, TitleFontSize, Palette.Brass, HorizontalAlignment.Left);

        var closeRect = Place("Close", panel.Transform, new Vector2(panelSize.X - FrameCloseSize - 24f, 24f), new Vector2(FrameCloseSize, FrameCloseSize));
        var closeImage = InterfaceElements.Panel(closeRect, Palette.Chip, FrameCloseSize / 2f);
        InterfaceElements.Icon(InterfaceElements.Anchored("Cross", closeRect.Transform, Centre, Centre, Vector2.Zero, new Vector2(40f, 40f)), IconShape.Cross, Palette.Cream);
        var close = closeRect.SceneObject.AddComponent<Button>(button => button.TargetImage = closeImage);
        closeRect.SceneObject.AddComponent<CloseWindowButton>();

        var block = InterfaceElements.Stretched("Block", window.Transform);
        InterfaceElements.Panel(block, Color.Clear);
        block.SceneObject.SetActive(false);
        window.SceneObject.AddComponent<CenteredWindowAnimation>(animation =>
        {
            animation._mainPanel = panel.Transform;
            animation._canvasGroup = group;
            animation._blockPanel = block.SceneObject;
        });
        return new WindowFrame(window.SceneObject, panel, close, TitleHeight);
    }

    /// <summary>A rectangle whose top-left corner sits at <paramref name="topLeft"/> from its parent's top-left corner.</summary>
    public static InterfaceRect Place(string name, Transform parent, Vector2 topLeft, Vector2 size) =>
        InterfaceElements.Anchored(name, parent, TopLeft, TopLeft, new Vector2(topLeft.X, -topLeft.Y), size);

    /// <summary>A label showing the text of a key in the current language.</summary>
    public static LocalizedTmp Localized(InterfaceRect rect, string key, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        InterfaceElements.Text(rect, string.Empty, fontSize, color, alignment).RaycastTarget = false;
        return rect.SceneObject.AddComponent<LocalizedTmp>(text => text._key = key);
    }

    /// <summary>A label showing the pattern of a key filled with the values it is given.</summary>
    public static FormattedLocalizedTmp Formatted(InterfaceRect rect, string key, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        InterfaceElements.Text(rect, string.Empty, fontSize, color, alignment).RaycastTarget = false;
        return rect.SceneObject.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = key);
    }

    /// <summary>A plain label whose text code writes.</summary>
    public static Label Plain(InterfaceRect rect, float fontSize, Color color, HorizontalAlignment alignment = HorizontalAlignment.Left)
    {
        var label = InterfaceElements.Text(rect, string.Empty, fontSize, color, alignment);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a text of a key on it.</summary>
    public static Button TextButton(InterfaceRect rect, string key, Color color)
    {
        var image = InterfaceElements.Panel(rect, color, rect.SizeDelta.Y / 2f);
        Localized(InterfaceElements.Stretched("Text", rect.Transform), key, BodyFontSize, Palette.Cream);
        return rect.SceneObject.AddComponent<Button>(button => button.TargetImage = image);
    }

    /// <summary>A buy button paid in money: a coin and the price, green while the money covers it.</summary>
    public static DoubleBuyButton MoneyButton(InterfaceRect rect)
    {
        var image = InterfaceElements.Panel(rect, Palette.Unaffordable, rect.SizeDelta.Y / 2f);
        var height = rect.SizeDelta.Y;
        InterfaceElements.Icon(Place("Coin", rect.Transform, new Vector2(20f, height * 0.2f), new Vector2(height * 0.6f, height * 0.6f)), GameIcons.Coin, Palette.Brass);
        var priceRect = Place("Price", rect.Transform, new Vector2(28f + (height * 0.6f), 0f), new Vector2(rect.SizeDelta.X - 48f - (height * 0.6f), height));
        var price = Plain(priceRect, BodyFontSize, Palette.Cream, HorizontalAlignment.Center);
        price.WrapText = false;
        var button = rect.SceneObject.AddComponent<Button>(b => b.TargetImage = image);
        var buy = rect.SceneObject.AddComponent<DoubleBuyButton>(b => (b._priceTmp, b._button) = (price, button));
        rect.SceneObject.AddComponent<GraphicColorToggle>(toggle =>
        {
            toggle._state = buy;
            toggle._colorOn = Palette.Affordable;
            toggle._colorOff = Palette.Unaffordable;
        });
        return buy;
    }

    /// <summary>A switch that starts off, for code to set.</summary>
    public static Switch OffSwitch(SceneObject owner) => owner.AddComponent<Switch>(state => state._isOn = false);

    /// <summary>Shows the objects while the state is on and the reversed ones while it is off.</summary>
    public static void ShowWhile(SceneObject owner, State state, params EntityData[] entities) =>
        owner.AddComponent<EntitiesActivityToggle>(toggle =>
        {
            toggle._state = state;
            toggle._entities = [.. entities];
        });

    public static EntityData On(SceneObject entity) => new() { Entity = entity };

    public static EntityData Off(SceneObject entity) => new() { Entity = entity, IsReverse = true };
}
