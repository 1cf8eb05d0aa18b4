/*
 * Lays out the cleaning window and connects its parts to a single TimerDisplay. Two halves, one
 * for cleaning in progress and one for a finished room, fill the same area, and the timer's
 * activity state decides which is visible. The bar and the time text read the same display, which
 * is also handed to CleaningWindow along with the room labels and buttons. The components are
 * therefore added last, once the elements they refer to exist.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI.Windows.Cleaning;
using Vesk.Switches.States;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI.Display;

namespace Game.Scenes;

/// <summary>
/// The cleaning window: the guest room with its cleaning bar and time while it is being cleaned, or
/// a note that it is ready once it is clean, and a button to the staff room.
/// </summary>
internal static class CleaningWindowBuilder
{
    private static readonly Vector2 PanelSize = new(1000f, 640f);

    public static CleaningWindow Build(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Cleaning Window", PanelSize, "cleaning.title");
        var panel = frame.Panel.Transform;
        // Leaves 40 on each side of the panel, so content is 1000 - 80 = 920 wide.
        var width = PanelSize.X - 80f;
        var top = frame.TitleHeight + 10f;

        var timer = WindowKit.Place("Timer", panel, new Vector2(40f, top), new Vector2(width, 260f));
        var owner = timer.SceneObject;
        var timerDisplay = owner.AddComponent<TimerDisplay>();

        var cleaning = InterfaceElements.Stretched("Cleaning", timer.Transform);
        WindowKit.Localized(WindowKit.Place("Text", cleaning.Transform, Vector2.Zero, new Vector2(width, 56f)), "cleaning.in_progress", WindowKit.BodyFontSize, Palette.Cream);
        var cleaningRoom = WindowKit.Localized(WindowKit.Place("Room", cleaning.Transform, new Vector2(0f, 64f), new Vector2(width, 70f)), string.Empty, 48f, Palette.Brass);
        // Inset by 80 on both sides, which makes the bar 760 wide; the track and the bar must be
        // given the same size.
        var bar = WorldBarBuilder.Bar(WindowKit.Place("Track", cleaning.Transform, new Vector2(80f, 160f), new Vector2(width - 160f, 28f)).Transform, "Bar", new Vector2(width - 160f, 28f), Palette.Sky);
        var timeRect = WindowKit.Place("Time", cleaning.Transform, new Vector2(0f, 200f), new Vector2(width, 56f));
        var time = WindowKit.Formatted(timeRect, "format.timer", WindowKit.BodyFontSize, Palette.Cream);

        var cleared = InterfaceElements.Stretched("Cleared", timer.Transform);
        var clearedRoom = WindowKit.Localized(WindowKit.Place("Room", cleared.Transform, new Vector2(0f, 40f), new Vector2(width, 70f)), string.Empty, 48f, Palette.Brass);
        WindowKit.Localized(WindowKit.Place("Text", cleared.Transform, new Vector2(0f, 120f), new Vector2(width, 56f)), "cleaning.done", WindowKit.BodyFontSize, Palette.Affordable);

        // The state comes before the toggle, so the right half is shown from the first enabling.
        var running = owner.AddComponent<TimerActivityState>(state => state._timerDisplay = timerDisplay);
        // The halves overlap, so exactly one should show: the progress half while the timer runs,
        // the finished half otherwise.
        WindowKit.ShowWhile(owner, running, WindowKit.On(cleaning.SceneObject), WindowKit.Off(cleared.SceneObject));
        owner.AddComponent<ProgressBarDisplay>(display => (display._timerDisplay, display._progressBar) = (timerDisplay, bar));
        owner.AddComponent<TimerTimeDisplay>(display =>
        {
            display._timerDisplay = timerDisplay;
            display._timerRenderer = time;
            display._timeFormatType = TimeFormat.TwoValuesWithText;
        });

        // Starts 20 below the timer block, which is 260 high.
        WindowKit.Localized(WindowKit.Place("Hint", panel, new Vector2(40f, top + 280f), new Vector2(width, 100f)), "cleaning.hint", WindowKit.SmallFontSize, Palette.Sky);
        // Centred at x = (1000 - 360) / 2 = 320. Its top is at 510 and it is 90 high, which leaves
        // 40 under it.
        var staff = WindowKit.TextButton(WindowKit.Place("Show Staff", panel, new Vector2((PanelSize.X - 360f) / 2f, PanelSize.Y - 130f), new Vector2(360f, 90f)), "cleaning.show_staff", Palette.Affordable);
        // Each half has its own room label, so the window needs both to name the room in either
        // state.
        return frame.Window.AddComponent<CleaningWindow>(window =>
        {
            window._timerDisplay = timerDisplay;
            window._cleaningRoomDisplay = cleaningRoom;
            window._clearedRoomDisplay = clearedRoom;
            window._showStaffButton = staff;
            window._closeButtons = [frame.Close];
        });
    }
}
