/*
 * Lays out the missions window as a column of rows, one for each mission group. Build makes the
 * frame and the rows, then hands the row displays and the close button to MissionsWindow. Group
 * gives each row two overlapping faces, a finished note and a live mission, and one switch that
 * picks between them. Item builds the live face, where a second switch governs the collect button.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Core.World.Missions;
using Game.UI.Windows.Missions;
using Vesk.Switches.Toggles;

namespace Game.Scenes;

/// <summary>
/// The missions window: one row per mission group with the mission's description, progress, reward
/// and collect button, or the group's finished note once it has run out of missions.
/// </summary>
internal static class MissionsWindowBuilder
{
    private static readonly Vector2 PanelSize = new(1400f, 820f);
    /// <summary>
    /// The width is the panel's 1400 less the 40 margin that Group leaves on each side.
    /// </summary>
    private static readonly Vector2 RowSize = new(1320f, 150f);

    public static MissionsWindow Build(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Missions Window", PanelSize, "missions.title");
        // The number of rows follows the mission model, but the panel's height is fixed, so a
        // larger group count also needs PanelSize checked.
        var groups = new MissionGroupDisplay?[MissionCollection.GroupCount];
        // Rows are 166 apart, 150 of height and a gap of 16, so the third one starts 332 below the
        // first.
        for (var index = 0; index < groups.Length; index++)
            groups[index] = Group(frame.Panel.Transform, index, frame.TitleHeight + 10f + (index * (RowSize.Y + 16f)));

        return frame.Window.AddComponent<MissionsWindow>(window =>
        {
            window._missionGroups = groups;
            window._closeButtons = [frame.Close];
        });
    }

    private static MissionGroupDisplay Group(Transform panel, int index, float top)
    {
        var row = WindowKit.Place("Group " + (index + 1), panel, new Vector2(40f, top), RowSize);
        InterfaceElements.Panel(row, Palette.Chip, 24f).RaycastTarget = false;
        var owner = row.SceneObject;
        // Covers the same row as the live mission; the two never need separate space because the
        // switch below shows one at a time.
        var finished = WindowKit.Place("Finished", row.Transform, new Vector2(40f, 0f), new Vector2(RowSize.X - 80f, RowSize.Y));
        InterfaceElements.Icon(WindowKit.Place("Check", finished.Transform, new Vector2(0f, 45f), new Vector2(60f, 60f)), IconShape.Check, Palette.Affordable);
        WindowKit.Localized(WindowKit.Place("Text", finished.Transform, new Vector2(80f, 0f), new Vector2(RowSize.X - 160f, RowSize.Y)), "missions.group_done", WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Left);

        var item = Item(row.Transform);
        // Starts off, so a new row shows its mission until the display turns the switch on.
        var isFinished = WindowKit.OffSwitch(owner);
        WindowKit.ShowWhile(owner, isFinished, WindowKit.On(finished.SceneObject), WindowKit.Off(item.SceneObject));
        // The display gets the same switch that the two faces follow, so turning it is enough to
        // change the row.
        return owner.AddComponent<MissionGroupDisplay>(display => (display._availableMissionState, display._missionItem) = (isFinished, item));
    }

    private static MissionItem Item(Transform row)
    {
        // Fills the whole row, so the offsets below are measured from the row's corner and can use
        // RowSize.
        var rect = InterfaceElements.Stretched("Mission", row);
        var owner = rect.SceneObject;
        var description = WindowKit.Plain(WindowKit.Place("Description", rect.Transform, new Vector2(36f, 12f), new Vector2(860f, 86f)), WindowKit.BodyFontSize, Palette.Cream);
        var progress = WindowKit.Plain(WindowKit.Place("Progress", rect.Transform, new Vector2(36f, 98f), new Vector2(400f, 44f)), WindowKit.SmallFontSize, Palette.Sky);

        var reward = WindowKit.Place("Reward", rect.Transform, new Vector2(920f, 0f), new Vector2(150f, RowSize.Y));
        var icon = InterfaceElements.Icon(WindowKit.Place("Icon", reward.Transform, new Vector2(45f, 20f), new Vector2(60f, 60f)), IconShape.Star, Palette.Brass);
        var count = WindowKit.Plain(WindowKit.Place("Count", reward.Transform, new Vector2(0f, 86f), new Vector2(150f, 50f)), WindowKit.BodyFontSize, Palette.Brass, HorizontalAlignment.Center);
        count.WrapText = false;

        // Starts at 1320 - 250 = 1070, exactly where the reward column ends (920 + 150), and
        // leaves 30 free on the right.
        var collectRect = WindowKit.Place("Collect", rect.Transform, new Vector2(RowSize.X - 250f, 30f), new Vector2(220f, 90f));
        // Created in the same colour as the toggle's off state, to match a mission that is not
        // complete yet.
        var collect = WindowKit.TextButton(collectRect, "missions.collect", Palette.Unaffordable);
        // One switch drives both toggles below, so the button's activity and its colour change
        // together when MissionItem sets it.
        var complete = WindowKit.OffSwitch(owner);
        collectRect.SceneObject.AddComponent<ButtonActivityToggle>(toggle => (toggle._state, toggle._button) = (complete, collect));
        collectRect.SceneObject.AddComponent<GraphicColorToggle>(toggle => (toggle._state, toggle._colorOn, toggle._colorOff) = (complete, Palette.Affordable, Palette.Unaffordable));
        return owner.AddComponent<MissionItem>(item =>
        {
            item._rewardDisplay = count;
            item._rewardIcon = icon;
            item._description = description;
            item._progressDisplay = progress;
            item._completeSwitch = complete;
            item._collectButton = collect;
        });
    }
}
