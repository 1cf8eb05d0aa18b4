/*
 * Builds the panel that shows a locked room and its opening. Build lays the parts out from top to
 * bottom, and the helpers return the components that the RoomOpeningWindow is then given. One
 * TimerDisplay, made in Timer, feeds the time text, the progress bar and two activity states, so
 * what appears or works during the opening follows the same timer. The requirement line comes from
 * RoomWindowBuilder, and is returned in the parts along with the window so that navigation can be
 * attached to it.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Windows;
using Vesk.Ads.UI;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.Switches.States;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Display;

namespace Game.Scenes;

/// <summary>
/// The room-opening window, a panel down the right beside the locked room: its name, icon and
/// description, what the opening needs, its time with a bar while it runs, the buy button with the
/// price, and the advert and finish-now buttons that work only while the opening runs.
/// </summary>
internal static class RoomOpeningWindowBuilder
{
    /// <summary>
    /// Uses the width of the room window, so the two right-hand panels line up and Requirement,
    /// which measures with that builder's own Inner, fits here too.
    /// </summary>
    private const float Inner = RoomWindowBuilder.PanelWidth - (2f * WindowKit.Padding);
    private const float Body = 24f;
    private const float ButtonHeight = 76f;

    public static RoomOpeningParts Build(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "RoomOpeningWindow", dimsField: false);
        var panel = WindowKit.RightPanel(root, RoomWindowBuilder.PanelWidth);
        var close = WindowKit.CloseButton(panel);
        var x = WindowKit.Padding;
        // The width gives up CloseSize so that a long room name does not run under the close
        // button.
        var head = WindowKit.Key(WindowKit.Row("Name", panel.Transform, x, 24f, Inner - WindowKit.CloseSize, 56f), string.Empty, 44f, Palette.Cream);
        var iconBack = WindowKit.Row("Icon Back", panel.Transform, x, 100f, 120f, 120f);
        InterfaceElements.Panel(iconBack, Palette.Chip, 24f).RaycastTarget = false;
        // Made without a shape; the window gets the icon through _icon and can set it per room.
        // The 80-wide icon with 20 on either side fills the 120-wide plate.
        var icon = WindowKit.Icon(iconBack.Transform, "Icon", 20f, 20f, 80f, null, Palette.Cream);
        var description = WindowKit.Key(WindowKit.Row("Description", panel.Transform, x + 140f, 100f, Inner - 140f, 130f), string.Empty, Body, Palette.Sky, wraps: true);

        // The blocks follow each other by fixed heights: timer 250 to 330, requirement 350 to 398,
        // buy 420 to 496, advert 520 to 596, finish 616 to 692. A taller block means moving those
        // under it.
        var (timerDisplay, timeDisplay) = Timer(panel, 250f);
        var required = RoomWindowBuilder.Requirement(panel, 350f);

        var canOpen = panel.SceneObject.AddComponent<Switch>();
        // Occupies the same rectangle as the buy button, so just one of the two may be visible.
        var cannotOpen = WindowKit.Row("Cannot Open", panel.Transform, x, 420f, Inner, ButtonHeight);
        WindowKit.Key(cannotOpen, "opening.cannot_open", 28f, Palette.Warning, HorizontalAlignment.Center);
        var buy = BuyButton(panel, 420f);
        // The flag in each pair inverts the state: false shows the object while the switch is on,
        // true while it is off. The buy button therefore appears when the room can be opened, and
        // the warning otherwise.
        WindowKit.ShownWhile(canOpen, (buy.SceneObject, false), (cannotOpen.SceneObject, true));

        // Turns the timer's running state into something the advert and finish buttons can follow.
        // It must be made before them, as both take it as an argument.
        var running = panel.SceneObject.AddComponent<TimerActivityState>(s => s._timerDisplay = timerDisplay);
        var ads = AdvertButton(panel, 520f, running);
        var finish = FinishButton(panel, 520f + ButtonHeight + 20f, running);

        var window = root.SceneObject.AddComponent<RoomOpeningWindow>(w =>
        {
            w._closeButtons = [close];
            w._head = head;
            w._descriptionDisplay = description;
            w._icon = icon;
            w._roomRequiredDisplay = required;
            w._timerDisplay = timerDisplay;
            w._timerTimeDisplay = timeDisplay;
            w._isCanOpenSwitch = canOpen;
            w._buyButton = buy;
            w._adsButtonsState = ads;
            w._reduceTimeButton = finish;
        });
        return new RoomOpeningParts(window, required, panel);
    }

    /// <summary>
    /// Returns the source and the text separately because the window needs both: the source also
    /// drives the bar here and the running state in Build.
    /// </summary>
    private static (TimerDisplay Timer, TimerTimeDisplay Time) Timer(InterfaceRect panel, float y)
    {
        var row = WindowKit.Row("Opening Time", panel.Transform, WindowKit.Padding, y, Inner, 80f);
        var timerDisplay = row.SceneObject.AddComponent<TimerDisplay>();
        WindowKit.Icon(row.Transform, "Clock", 0f, 2f, 36f, IconShape.Clock, Palette.Sky);
        var text = WindowKit.Pattern(WindowKit.Row("Time", row.Transform, 48f, 0f, Inner - 48f, 40f), "opening.time", 28f, Palette.Cream);
        var time = row.SceneObject.AddComponent<TimerTimeDisplay>(d =>
        {
            d._timerDisplay = timerDisplay;
            d._timerRenderer = text;
            d._timeFormatType = TimeFormat.UpToTwoValuesWithText;
        });
        var barHolder = WindowKit.Row("Bar", row.Transform, 0f, 52f, Inner, 18f);
        var bar = WorldBarBuilder.Bar(barHolder.Transform, "Fill", new Vector2(Inner, 18f), Palette.Volt);
        row.SceneObject.AddComponent<ProgressBarDisplay>(d => (d._timerDisplay, d._progressBar) = (timerDisplay, bar));
        // Held by the row and not by the bar, because the bar's holder is what gets hidden. Only
        // the bar goes away when the timer is idle; the clock and the time text remain.
        var running = row.SceneObject.AddComponent<TimerActivityState>(s => s._timerDisplay = timerDisplay);
        WindowKit.ShownWhile(running, (barHolder.SceneObject, false));
        return (timerDisplay, time);
    }

    /// <summary>
    /// Whether the button is visible depends on the switch in Build, while whether it can be used
    /// depends on the state made here; the two conditions are separate.
    /// </summary>
    private static RoomBuyButton BuyButton(InterfaceRect panel, float y)
    {
        var rect = WindowKit.Row("Buy", panel.Transform, WindowKit.Padding, y, Inner, ButtonHeight);
        var button = WindowKit.Button(rect, Palette.Leaf);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 28f, 0f, 300f, ButtonHeight), "opening.buy", 32f, Palette.Cream);
        // Coin and price are placed back from the right edge: the coin ends at Inner - 260, the
        // price begins at Inner - 250 and stops 30 short of the edge.
        WindowKit.Icon(rect.Transform, "Coin", Inner - 300f, 18f, 40f, GameIcons.Coin, Palette.Brass);
        var price = WindowKit.Text(WindowKit.Row("Price", rect.Transform, Inner - 250f, 0f, 220f, ButtonHeight), 32f, Palette.Cream, HorizontalAlignment.Right);
        var buy = rect.SceneObject.AddComponent<RoomBuyButton>(b => (b._button, b._priceTmp) = (button, price));
        // The RoomBuyButton is itself the state that enables the plain button, so it has to be
        // added first.
        WindowKit.ActiveWhile(button, buy);
        return buy;
    }

    /// <summary>
    /// The button stays visible and is only enabled while the timer runs; AdvertControls adds the
    /// watching behaviour and returns the state object the window keeps.
    /// </summary>
    private static AdsButtonsState AdvertButton(InterfaceRect panel, float y, State running)
    {
        var rect = WindowKit.Row("Advert", panel.Transform, WindowKit.Padding, y, Inner, ButtonHeight);
        var button = WindowKit.Button(rect, Palette.Chip);
        WindowKit.Icon(rect.Transform, "Play", 28f, 20f, 36f, IconShape.Arrow, Palette.Sky);
        var text = WindowKit.Pattern(WindowKit.Row("Text", rect.Transform, 80f, 0f, Inner - 110f, ButtonHeight), "opening.advert", 30f, Palette.Cream);
        WindowKit.ActiveWhile(button, running);
        return AdvertControls.Watching(rect, button, "ads.reward.opening", "opening_time", text);
    }

    private static ReduceTimeButton FinishButton(InterfaceRect panel, float y, State running)
    {
        var rect = WindowKit.Row("Finish Now", panel.Transform, WindowKit.Padding, y, Inner, ButtonHeight);
        var button = WindowKit.Button(rect, Palette.Rose);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 28f, 0f, 360f, ButtonHeight), "buy.finish_now", 30f, Palette.Cream);
        WindowKit.Icon(rect.Transform, "Gem", Inner - 220f, 18f, 40f, GameIcons.Gem, Palette.Cream);
        var price = WindowKit.Text(WindowKit.Row("Price", rect.Transform, Inner - 170f, 0f, 140f, ButtonHeight), 32f, Palette.Cream, HorizontalAlignment.Right);
        // Bound to the running timer and not to the price, so the affordability of the gems plays
        // no part in this binding.
        WindowKit.ActiveWhile(button, running);
        return rect.SceneObject.AddComponent<ReduceTimeButton>(b => (b._button, b._price) = (button, price));
    }
}
