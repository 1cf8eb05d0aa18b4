/*
 * Builds the hotel's centred windows and the column of round buttons that opens three of them, all
 * on one canvas. Build places the buttons first, hangs the waiting-mission marker on the missions
 * button, has each window made by its own builder, and then gives a WindowOpener the pairs of
 * window and button. The cleaning window gets no button here; HotelScene passes it to the cleaning
 * tracker instead. The returned record is what HotelScene uses for wiring and start-up.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Windows.Missions;
using Vesk.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The centred windows of the hotel on a canvas of their own, beneath the top bar so the money stays
/// in sight while the field is dimmed, and the column of buttons under the top bar that opens the
/// missions, staff and parkings windows. The buttons come first, so an open window's dim covers them.
/// </summary>
internal static class GameWindowsBuilder
{
    /// <summary>
    /// MoneyBonusScreens gives its button canvas this same order, so a change here moves those
    /// buttons too.
    /// </summary>
    public const int CanvasSortOrder = -5;

    private const float ButtonSize = 110f;
    private const float CaptionHeight = 40f;
    private const float Margin = 28f;
    /// <summary>
    /// The step from one button to the next: 110 for the button, 40 for its caption and a gap of 18
    /// make 168, so the three buttons start at top, top + 168 and top + 336.
    /// </summary>
    internal const float Slot = ButtonSize + CaptionHeight + 18f;
    private const float MarkerSize = 36f;

    public static GameWindows Build()
    {
        var canvas = new SceneObject("Windows Canvas").AddComponent<Canvas>(c => c.SortOrder = CanvasSortOrder).Transform;
        var buttons = InterfaceElements.Stretched("Window Buttons", canvas);
        var top = TopBarBuilder.BarHeight + 24f;
        var missionsButton = OpenButton(buttons.Transform, "Missions", IconShape.Check, "missions.button", top);
        var staffButton = OpenButton(buttons.Transform, "Staff", IconShape.Person, "staff.button", top + Slot);
        var parkingsButton = OpenButton(buttons.Transform, "Parkings", GameIcons.Car, "parkings.button", top + (2f * Slot));

        // The marker overlaps the button's corner: it starts at 110 - 28.8 = 81.2 and is 36 wide,
        // so it sticks out 7.2 past the right edge, and the -7.2 offset lifts it by as much.
        var marker = WindowKit.Place("Waiting Mission", missionsButton.Transform, new Vector2(ButtonSize - (MarkerSize * 0.8f), -MarkerSize * 0.2f), new Vector2(MarkerSize, MarkerSize));
        // The marker lies over the button, so it must not take the taps meant for it.
        InterfaceElements.Panel(marker, Palette.Warning, MarkerSize / 2f).RaycastTarget = false;
        marker.SceneObject.SetActive(false);
        // The checker sits on the button and not on the marker, because the marker's own object
        // starts inactive and is what the checker is given to control.
        var checker = missionsButton.SceneObject.AddComponent<MissionCompletedChecker>(c => c._market = marker.SceneObject);

        var staff = StaffWindowBuilder.Build(canvas);
        var parkings = ParkingsWindowBuilder.Build(canvas);
        var missions = MissionsWindowBuilder.Build(canvas);
        var cleaning = CleaningWindowBuilder.Build(canvas);
        buttons.SceneObject.AddComponent<WindowOpener>(opener => opener._windows =
        [
            new WindowData { Window = missions, OpenButton = missionsButton },
            new WindowData { Window = staff, OpenButton = staffButton },
            new WindowData { Window = parkings, OpenButton = parkingsButton },
        ]);
        return new GameWindows(staff, parkings, missions, cleaning, checker, missionsButton, staffButton, parkingsButton);
    }

    /// <summary>
    /// The returned button sits on the round panel's object; the icon and the caption are its
    /// children and move with it.
    /// </summary>
    internal static Button OpenButton(Transform parent, string name, IconShape icon, string captionKey, float top)
    {
        var rect = WindowKit.Place(name, parent, new Vector2(Margin, top), new Vector2(ButtonSize, ButtonSize));
        var image = InterfaceElements.Panel(rect, Palette.Bar, ButtonSize / 2f);
        InterfaceElements.Icon(InterfaceElements.Anchored("Icon", rect.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f)), icon, Palette.Cream);
        // The caption is 60 wider than the button and starts 30 to its left, which keeps it
        // centred beneath.
        var caption = WindowKit.Place("Caption", rect.Transform, new Vector2(-30f, ButtonSize), new Vector2(ButtonSize + 60f, CaptionHeight));
        InterfaceElements.Panel(caption, Palette.Bar, CaptionHeight / 2f).RaycastTarget = false;
        // The caption pill is one line high, so a long translation must not wrap.
        WindowKit.Localized(InterfaceElements.Stretched("Text", caption.Transform), captionKey, WindowKit.SmallFontSize, Palette.Cream).SceneObject.GetComponent<Label>()!.WrapText = false;
        return rect.SceneObject.AddComponent<Button>(button => button.TargetImage = image);
    }
}
