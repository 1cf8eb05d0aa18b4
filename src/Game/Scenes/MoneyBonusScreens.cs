/*
 * Builds the two advert bonuses, each as a button on the field and a window that offers the
 * advert. Build makes the windows first, because the buttons' wiring refers to them, and puts the
 * buttons on a canvas of their own. The side button is handed to MoneyBonusOfferChecker along with
 * its window and its slide, while the double-money button opens its window directly. AdvertButton
 * and TimerText make the parts that are used twice. The returned record carries the components
 * that HotelScene lists for start-up.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;
using Game.UI;
using Vesk.Ads.UI;
using Vesk.Switches.Common;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Movable;

namespace Game.Scenes;

/// <summary>
/// The advert money bonuses: the side button that slides in on the right when a money bonus is on
/// offer, its window, and the double-money button under the top bar with its window.
/// </summary>
internal static class MoneyBonusScreens
{
    private const string TimeKey = "format.timer";
    private static readonly Vector2 SideSize = new(220f, 120f);
    private static readonly Vector2 PanelSize = new(860f, 520f);
    /// <summary>
    /// The usable width between the paddings. The 860 repeats PanelSize.X because a constant cannot
    /// read a static readonly field, so the two must be changed together.
    /// </summary>
    private const float Inner = 860f - (2f * WindowKit.Padding);

    public static MoneyBonusParts Build()
    {
        // Shares the sort order of the centred windows' canvas, so these buttons are layered like
        // the button column on the left.
        var screen = new SceneObject("Money Bonus Canvas").AddComponent<Canvas>(c => c.SortOrder = GameWindowsBuilder.CanvasSortOrder).Transform;
        var windows = WindowKit.Canvas().Transform;
        var bonusWindow = MoneyWindow(windows);
        var doubleWindow = DoubleWindow(windows);

        // Anchor and pivot are both the middle of the right edge, so with a zero offset the button
        // lies flush against the screen's right side.
        var side = InterfaceElements.Anchored("Money Bonus Side", screen, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, SideSize);
        var sideButton = WindowKit.Button(side, Palette.Brass);
        WindowKit.Icon(side.Transform, "Coin", 20f, 30f, 60f, GameIcons.Coin, Palette.Cream);
        // The text starts after the coin, which ends at 80, and its width of 220 - 96 = 124 leaves
        // 10 free at the right edge.
        WindowKit.Key(WindowKit.Row("Text", side.Transform, 86f, 0f, SideSize.X - 96f, SideSize.Y), "bonus.side", 28f, Palette.Cream, HorizontalAlignment.Center, wraps: true);
        var movable = side.SceneObject.AddComponent<MovableSideUIAxisX>(m => (m._sideUI, m._moveType) = (side, MovableSideUIAxisX.MoveType.Left));
        // Kept on an object of its own, apart from the side button that it is given to move.
        var checker = new SceneObject("Money Bonus Checker", screen).AddComponent<MoneyBonusOfferChecker>(c =>
            (c._moneyBonusWindow, c._movableSide, c._openBonusButton) = (bonusWindow, movable, sideButton));

        // Hung from the top right corner. The offsets of an anchored rectangle point right and up,
        // so both are negative here, unlike the rows inside it, whose y grows downwards. The 24
        // below the bar matches the button column on the left.
        var doubleRect = InterfaceElements.Anchored("Double Money", screen, Vector2.One, Vector2.One, new Vector2(-WindowKit.Padding, -(TopBarBuilder.BarHeight + 24f)), new Vector2(220f, 100f));
        var doubleButton = WindowKit.Button(doubleRect, Palette.Leaf);
        WindowKit.Key(WindowKit.Row("Text", doubleRect.Transform, 10f, 6f, 200f, 44f), "double.button", 30f, Palette.Cream, HorizontalAlignment.Center);
        var (doubleTimer, doubleRunning) = TimerText(doubleRect, 50f);
        doubleButton.Clicked += doubleWindow.Open;
        // Start-up initialises this display through the immediate list, while the checker and the
        // two windows go in the threaded one.
        var display = doubleRect.SceneObject.AddComponent<TemporaryMoneyBonusDisplay>(d => (d._timerDisplay, d._activeSwitch) = (doubleTimer, doubleRunning));
        return new MoneyBonusParts(checker, bonusWindow, doubleWindow, display);
    }

    private static MoneyBonusWindow MoneyWindow(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "MoneyBonusWindow", dimsField: true);
        var panel = WindowKit.CentrePanel(root, PanelSize);
        var close = WindowKit.CloseButton(panel);
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, WindowKit.Padding, 36f, Inner, 60f), "bonus.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Icon(panel.Transform, "Coin", 260f, 160f, 64f, GameIcons.Coin, Palette.Brass);
        var money = WindowKit.Pattern(WindowKit.Row("Money", panel.Transform, 340f, 156f, 400f, 72f), "bonus.money", 48f, Palette.Cream);
        // The last two arguments are all that differs from the advert button of the double-money
        // window.
        var advert = AdvertButton(panel, 340f, "ads.reward.money", "money_bonus");
        return root.SceneObject.AddComponent<MoneyBonusWindow>(w => (w._closeButtons, w._moneyBonusDisplay, w._adsWatching) = ([close], money, advert));
    }

    private static TemporaryMoneyBonusWindow DoubleWindow(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "TemporaryMoneyBonusWindow", dimsField: true);
        var panel = WindowKit.CentrePanel(root, PanelSize);
        var close = WindowKit.CloseButton(panel);
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, WindowKit.Padding, 36f, Inner, 60f), "double.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        var text = WindowKit.Pattern(WindowKit.Row("Bonus", panel.Transform, WindowKit.Padding, 120f, Inner, 50f), "double.text", 30f, Palette.Sky, HorizontalAlignment.Center);
        // This timer and switch are separate from those on the button under the top bar, so the
        // window has to be given its own pair.
        var (timer, running) = TimerText(WindowKit.Row("Timer", panel.Transform, WindowKit.Padding, 190f, Inner, 100f), 20f);
        var advert = AdvertButton(panel, 340f, "ads.reward.double", "double_money");
        return root.SceneObject.AddComponent<TemporaryMoneyBonusWindow>(w =>
            (w._closeButtons, w._bonusDisplay, w._timerDisplay, w._activelySwitch, w._adsWatching) = ([close], text, timer, running, advert));
    }

    private static AdsButtonsState AdvertButton(InterfaceRect panel, float y, string rewardKey, string eventName)
    {
        // Centred by PanelSize: (860 - 520) / 2 = 170 on each side. A window with a panel of
        // another width would need its own x.
        var rect = WindowKit.Row("Advert", panel.Transform, (PanelSize.X - 520f) / 2f, y, 520f, 100f);
        var button = WindowKit.TextButton(rect, "bonus.advert", Palette.Leaf);
        return AdvertControls.Watching(rect, button, rewardKey, eventName);
    }

    // The time left, shown only while the double money runs.
    private static (TimerDisplay Timer, Switch Running) TimerText(InterfaceRect owner, float y)
    {
        // The timer and the switch go on the owner, which stays active; only the time line beneath
        // it is shown and hidden.
        var timer = owner.SceneObject.AddComponent<TimerDisplay>();
        var running = WindowKit.OffSwitch(owner.SceneObject);
        // The width is read from the owner's SizeDelta, so the owner must already have a fixed
        // size: 220 for the button, Inner for the window's row.
        var timeRect = WindowKit.Row("Time", owner.Transform, 0f, y, owner.SizeDelta.X, 44f);
        var time = WindowKit.Pattern(timeRect, TimeKey, 30f, Palette.Volt, HorizontalAlignment.Center);
        owner.SceneObject.AddComponent<TimerTimeDisplay>(d => (d._timerDisplay, d._timerRenderer, d._timeFormatType) = (timer, time, TimeFormat.TwoValuesWithText));
        // The switch starts off, so no time is visible until the component that receives it turns
        // it on.
        WindowKit.ShowWhile(owner.SceneObject, running, WindowKit.On(timeRect.SceneObject));
        return (timer, running);
    }
}
