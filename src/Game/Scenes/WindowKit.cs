using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Game.Scenes;

/// <summary>
/// The pieces the game's centred windows are made of: a dimmed field with a panel that pops up, its
/// title and close cross, texts that follow the language, and buy buttons that show their price.
/// Positions are in reference pixels from the top-left corner of the parent, y down.
/// </summary>
internal static class WindowKit
{
    public const float TitleFontSize = 52f;
    public const float BodyFontSize = 34f;
    public const float SmallFontSize = 28f;
    public const string ValueKey = "format.value";

    private const float CloseSize = 84f;
    private const float TitleHeight = 110f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An inactive window over a dim, with its panel, title and close cross, and the animation that shows it.</summary>
    public static WindowFrame Frame(Transform canvas, string name, Vector2 panelSize, string titleKey)
    {
        var window = InterfaceElements.Stretched(name, canvas);
        window.SceneObject.SetActive(false);
        var group = window.SceneObject.AddComponent<AlphaGroup>();
        InterfaceElements.Panel(InterfaceElements.Stretched("Dim", window.Transform), Palette.WindowDim);

        var panel = InterfaceElements.Anchored("Panel", window.Transform, Centre, Centre, Vector2.Zero, panelSize);
        InterfaceElements.Panel(panel, Palette.Night, 32f);
        var title = Place("Title", panel.Transform, new Vector2(40f, 20f), new Vector2(panelSize.X - 80f - CloseSize, TitleHeight - 20f));
        Localized(title, titleKey, TitleFontSize, Palette.Brass, HorizontalAlignment.Left);

        var closeRect = Place("Close", panel.Transform, new Vector2(panelSize.X - CloseSize - 24f, 24f), new Vector2(CloseSize, CloseSize));
        var closeImage = InterfaceElements.Panel(closeRect, Palette.Chip, CloseSize / 2f);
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
