/*
 * Builds the staff window and supplies the row from which its cleaners are shown. Build makes the
 * frame and an empty vertical list, then gives StaffWindow that list as the parent and Row as the
 * template. Row lays out all the states of a cleaner at once, and two switches on the row decide
 * whether the locked note and the hired badge show. StaffItem receives the displays, the switches
 * and the hire button, so the row itself carries no cleaner's data.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Windows.Staff;

namespace Game.Scenes;

/// <summary>
/// The staff window: one row per cleaner with its broom, name, guest rooms and cleaning time, and on
/// the right the hire button, the hired badge, or the guest room that must open first.
/// </summary>
internal static class StaffWindowBuilder
{
    private static readonly Vector2 PanelSize = new(1240f, 660f);
    private static readonly Vector2 RowSize = new(1160f, 220f);

    public static StaffWindow Build(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Staff Window", PanelSize, "staff.title");
        // The list starts 20 under the title and ends 40 above the panel's foot: with a title of
        // 80 it runs from 100 to 620. A number n of rows needs 244n - 24 of height, so two take
        // 464.
        var list = WindowKit.Place("Cleaners", frame.Panel.Transform, new Vector2(40f, frame.TitleHeight + 20f), new Vector2(RowSize.X, PanelSize.Y - frame.TitleHeight - 60f));
        list.SceneObject.AddComponent<VerticalLayout>(layout => (layout.Spacing, layout.ControlChildWidth) = (24f, true));
        return frame.Window.AddComponent<StaffWindow>(window =>
        {
            // Row is passed as a method and not as a finished object. Each call builds a new row
            // with its own switches, so rows share no state.
            window._itemTemplate = new Template(Row);
            window._parentItems = list.Transform;
            window._closeButtons = [frame.Close];
        });
    }

    private static SceneObject Row()
    {
        var row = new SceneObject("Cleaner").AddComponent<InterfaceRect>(rect => rect.SizeDelta = RowSize);
        // The background takes no pointer hits; it is there only to be seen.
        InterfaceElements.Panel(row, Palette.Chip, 24f).RaycastTarget = false;
        var owner = row.SceneObject;

        var badge = WindowKit.Place("Icon", row.Transform, new Vector2(24f, 40f), new Vector2(140f, 140f));
        // A radius of half the 140 side turns the panel into a disc behind the broom.
        InterfaceElements.Panel(badge, Palette.Night, 70f).RaycastTarget = false;
        var icon = InterfaceElements.Icon(InterfaceElements.Anchored("Broom", badge.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 90f)), GameIcons.Broom, Palette.Sky);

        var name = WindowKit.Localized(WindowKit.Place("Name", row.Transform, new Vector2(190f, 24f), new Vector2(600f, 56f)), string.Empty, 40f, Palette.Cream, HorizontalAlignment.Left);
        var rooms = WindowKit.Formatted(WindowKit.Place("Rooms", row.Transform, new Vector2(190f, 90f), new Vector2(600f, 44f)), "staff.rooms", WindowKit.SmallFontSize, Palette.Sky, HorizontalAlignment.Left);
        var time = WindowKit.Formatted(WindowKit.Place("Cleaning Time", row.Transform, new Vector2(190f, 140f), new Vector2(600f, 44f)), "staff.service_time", WindowKit.SmallFontSize, Palette.Cream, HorizontalAlignment.Left);

        // Hire, Hired and Locked occupy the same right-hand part of the row, from about x 800 to
        // 1140, so moving one means checking it against the other two.
        var hireRect = WindowKit.Place("Hire", row.Transform, new Vector2(836f, 86f), new Vector2(300f, 100f));
        var hire = WindowKit.MoneyButton(hireRect);
        // The caption is a child of the button and sits 56 above its top, at 30 from the row's
        // top, so it moves with the button.
        WindowKit.Localized(WindowKit.Place("Caption", hireRect.Transform, new Vector2(0f, -56f), new Vector2(300f, 48f)), "staff.hire", WindowKit.SmallFontSize, Palette.Cream);

        var hired = WindowKit.Place("Hired", row.Transform, new Vector2(836f, 60f), new Vector2(300f, 100f));
        InterfaceElements.Panel(hired, Palette.Night, 50f).RaycastTarget = false;
        InterfaceElements.Icon(WindowKit.Place("Check", hired.Transform, new Vector2(24f, 25f), new Vector2(50f, 50f)), IconShape.Check, Palette.Affordable);
        WindowKit.Localized(WindowKit.Place("Text", hired.Transform, new Vector2(80f, 0f), new Vector2(200f, 100f)), "staff.hired", WindowKit.BodyFontSize, Palette.Affordable);

        var locked = WindowKit.Place("Locked", row.Transform, new Vector2(800f, 40f), new Vector2(340f, 140f));
        InterfaceElements.Icon(WindowKit.Place("Lock", locked.Transform, new Vector2(0f, 10f), new Vector2(56f, 56f)), IconShape.Lock, Palette.Brass);
        WindowKit.Localized(WindowKit.Place("Needs", locked.Transform, new Vector2(70f, 10f), new Vector2(270f, 56f)), "staff.needs_room", WindowKit.SmallFontSize, Palette.Cream, HorizontalAlignment.Left);
        // Filled through StaffItem's _hireTargetDisplay, unlike the fixed caption above it, which
        // has its own text key.
        var target = WindowKit.Localized(WindowKit.Place("Room", locked.Transform, new Vector2(0f, 76f), new Vector2(340f, 56f)), string.Empty, WindowKit.BodyFontSize, Palette.Brass, HorizontalAlignment.Left);

        var available = WindowKit.OffSwitch(owner);
        var isHired = WindowKit.OffSwitch(owner);
        // The senses differ: the locked note shows while its switch is off, the badge while its
        // switch is on. Swapping On and Off here would show the lock on cleaners that can be
        // hired.
        WindowKit.ShowWhile(owner, available, WindowKit.Off(locked.SceneObject));
        WindowKit.ShowWhile(owner, isHired, WindowKit.On(hired.SceneObject));
        owner.AddComponent<StaffItem>(item =>
        {
            item._icon = icon;
            item._nameDisplay = name;
            item._roomServiceDisplay = rooms;
            item._serviceTimeDisplay = time;
            item._hireTargetDisplay = target;
            item._availableSwitch = available;
            item._hireSwitch = isHired;
            item._hireButton = hire;
        });
        return owner;
    }
}
