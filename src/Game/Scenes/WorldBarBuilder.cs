using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.Common.Selectable;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.Switches.States;
using Vesk.Switches.Toggles;
using Vesk.Time;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;
using Vesk.UI;
using Vesk.UI.Display;

namespace Game.Scenes;

/// <summary>
/// Bars and texts that hang over places of the field: service bars over counters, opening timers
/// over building sites and the cleaning markers over guest rooms. They live on a canvas of their own
/// beneath the top bar and the windows, each element kept over its world point by a world anchor.
/// </summary>
internal static class WorldBarBuilder
{
    public const int CanvasSortOrder = -10;

    private const float BarHeight = 14f;
    private const float PillPadding = 10f;
    private const float TimeFontSize = 26f;
    private const string TimeKey = "format.timer";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TimerSize = new(170f, 64f);
    private static readonly Vector2 CleaningSize = new(190f, 64f);

    public static Canvas Canvas() =>
        new SceneObject("World Canvas").AddComponent<Canvas>(canvas => canvas.SortOrder = CanvasSortOrder);

    /// <summary>An empty element kept over a point <paramref name="offset"/> above the target.</summary>
    public static InterfaceRect Anchored(Transform canvas, string name, Transform target, Vector3 offset, Vector2 size)
    {
        var rect = InterfaceElements.Anchored(name, canvas, Vector2.Zero, Centre, Vector2.Zero, size);
        rect.SceneObject.AddComponent<WorldAnchor>(anchor =>
        {
            anchor.Target = target;
            anchor.Offset = offset;
        });
        return rect;
    }

    /// <summary>A bar on a dark track, filled from the left; its value is the share still to go.</summary>
    public static ImageFillProgressBar Bar(Transform parent, string name, Vector2 size, Color fill)
    {
        var track = InterfaceElements.Anchored(name, parent, Centre, Centre, Vector2.Zero, size);
        InterfaceElements.Panel(track, Palette.Night, size.Y / 2f).RaycastTarget = false;
        var fillImage = InterfaceElements.Panel(InterfaceElements.Stretched("Fill", track.Transform), fill, size.Y / 2f);
        fillImage.RaycastTarget = false;
        fillImage.FillMethod = FillMethod.Horizontal;
        return track.SceneObject.AddComponent<ImageFillProgressBar>(bar => bar._fill = fillImage);
    }

    /// <summary>A service bar over a counter, shown only while its timer runs (its display hides it).</summary>
    public static ImageFillProgressBar ServiceBar(Transform canvas, string name, Transform counter, Vector3 offset) =>
        Bar(Anchored(canvas, name, counter, offset, new Vector2(110f, BarHeight)).Transform, "Bar", new Vector2(110f, BarHeight), Palette.Brass);

    /// <summary>A pill with a bar and the time left, over a place; it starts hidden until its owner hands it a timer.</summary>
    public static WorldTimerElement Timer(Transform canvas, string name, Transform target, Vector3 offset, Color fill, TimeFormat format = TimeFormat.TwoValuesWithText) =>
        Timer(canvas, name, target, offset, TimerSize, fill, format);

    /// <summary>
    /// The cleaning marker of one guest room: a timer pill in the room's colour that a click turns into
    /// a selection of the marker, seen only while the room is being cleaned.
    /// </summary>
    public static HotelRoomCleaning CleaningMarker(Transform canvas, Transform guestRoom, Vector3 offset)
    {
        var timer = Timer(canvas, "Cleaning " + guestRoom.SceneObject.Name, guestRoom, offset, CleaningSize, Palette.Sky, TimeFormat.TwoValuesWithText);
        var pill = timer.Pill.SceneObject;
        pill.AddComponent<Button>(button => button.TargetImage = pill.GetComponent<Image>());
        var selectable = pill.AddComponent<SelectableBehaviour>();
        return timer.Element.SceneObject.AddComponent<HotelRoomCleaning>(cleaning =>
        {
            cleaning._timerDisplay = timer.TimerDisplay;
            cleaning._selectable = selectable;
        });
    }

    private static WorldTimerElement Timer(Transform canvas, string name, Transform target, Vector3 offset, Vector2 size, Color fill, TimeFormat format)
    {
        var element = Anchored(canvas, name, target, offset, size);
        var owner = element.SceneObject;
        owner.SetActive(false);
        var timerDisplay = owner.AddComponent<TimerDisplay>();

        var pill = InterfaceElements.Stretched("Pill", element.Transform);
        InterfaceElements.Panel(pill, Palette.Chip, size.Y / 2f);
        pill.SceneObject.SetActive(false);
        var barSize = new Vector2(size.X - (2f * PillPadding), BarHeight);
        var bar = Bar(pill.Transform, "Bar", barSize, fill);
        bar.GetComponent<InterfaceRect>()!.AnchoredPosition = new Vector2(0f, -(size.Y / 2f) + PillPadding + (BarHeight / 2f));
        var timeRect = InterfaceElements.Anchored("Time", pill.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(barSize.X, size.Y - BarHeight - PillPadding - 4f));
        var time = InterfaceElements.Text(timeRect, string.Empty, TimeFontSize, Palette.Cream);
        time.WrapText = false;
        var timeText = timeRect.SceneObject.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = TimeKey);

        // The state comes before the toggle, so the pill is right from the first enabling.
        var running = owner.AddComponent<TimerActivityState>(state => state._timerDisplay = timerDisplay);
        owner.AddComponent<EntitiesActivityToggle>(toggle =>
        {
            toggle._state = running;
            toggle._entities = [new EntityData { Entity = pill.SceneObject }];
        });
        owner.AddComponent<ProgressBarDisplay>(display => (display._timerDisplay, display._progressBar) = (timerDisplay, bar));
        owner.AddComponent<TimerTimeDisplay>(display =>
        {
            display._timerDisplay = timerDisplay;
            display._timerRenderer = timeText;
            display._timeFormatType = format;
        });
        return new WorldTimerElement(element, timerDisplay, pill, bar, time);
    }
}
