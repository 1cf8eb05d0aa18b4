/*
 * Builds the rating window and the observer that opens it, and returns both for the start-up to
 * initialise. The window is made first because the observer keeps a reference to it. The reward
 * constants are given to the window as numbers, and the two pattern texts beside the gem and the
 * coin are the displays it receives for them.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The rate-the-game window, a centred panel over the dimmed field, and the observer that brings it
/// up when the player starts opening one of the guest rooms below.
/// </summary>
internal static class RateGameWindowBuilder
{
    public const string StorePage = "https://bellwood-hotel.example/store";
    /// <summary>
    /// Rewards are a gem count and a span of income: 1800 seconds is half an hour.
    /// </summary>
    public const int RewardGems = 20;
    public const int RewardMoneySeconds = 1800;

    // The guest rooms of the wings' far ends, opened once the player has settled in.
    public static readonly int[] TargetGuestRooms = [13, 14, 15, 16];

    private static readonly Vector2 PanelSize = new(900f, 560f);
    /// <summary>
    /// Repeats the 900 of PanelSize because a constant cannot read a static readonly vector; change
    /// both together.
    /// </summary>
    private const float Inner = 900f - (2f * WindowKit.Padding);

    public static (RateGameWindow Window, RateGameObserver Observer) Build(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "RateGameWindow", dimsField: true);
        var panel = WindowKit.CentrePanel(root, PanelSize);
        var close = WindowKit.CloseButton(panel);
        var x = WindowKit.Padding;
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, x, 36f, Inner, 60f), "rate.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Key(WindowKit.Row("Text", panel.Transform, x, 110f, Inner, 80f), "rate.text", 28f, Palette.Sky, HorizontalAlignment.Center, wraps: true);

        // The 48-high icon starts 4 below the top of its 56-high row, so both centre on y = 238;
        // the coin line repeats this 76 lower.
        WindowKit.Icon(panel.Transform, "Gem", 180f, 214f, 48f, GameIcons.Gem, Palette.Rose);
        var gems = WindowKit.Pattern(WindowKit.Row("Gems", panel.Transform, 244f, 210f, 520f, 56f), "rate.gems", 32f, Palette.Cream);
        WindowKit.Icon(panel.Transform, "Coin", 180f, 290f, 48f, GameIcons.Coin, Palette.Brass);
        var money = WindowKit.Pattern(WindowKit.Row("Money", panel.Transform, 244f, 286f, 520f, 56f), "rate.bonus", 32f, Palette.Cream);

        // (900 - 520) / 2 = 190 centres the button across the panel.
        var rect = WindowKit.Row("Rate", panel.Transform, (PanelSize.X - 520f) / 2f, 400f, 520f, 90f);
        var button = WindowKit.Button(rect, Palette.Leaf);
        WindowKit.Icon(rect.Transform, "Star", 36f, 24f, 42f, IconShape.Star, Palette.Volt);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 90f, 0f, 400f, 90f), "rate.button", 34f, Palette.Cream, HorizontalAlignment.Center);

        var window = root.SceneObject.AddComponent<RateGameWindow>(w =>
        {
            w._closeButtons = [close];
            w._rateGameButton = button;
            w._gemsDisplay = gems;
            w._bonusMoneyDisplay = money;
            w._gemsCount = RewardGems;
            w._bonusMoneySecondsCount = RewardMoneySeconds;
            w._url = StorePage;
        });
        // Created without a parent, so the observer does not depend on the window's own object
        // being active.
        var observer = new SceneObject("Rate Game Observer").AddComponent<RateGameObserver>(o =>
        {
            o._rateGameWindow = window;
            // The spread copies the ids, so the observer does not share the public array.
            o._targetRooms = [.. TargetGuestRooms];
        });
        return (window, observer);
    }
}
