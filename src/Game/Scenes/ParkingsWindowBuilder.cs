/*
 * Builds the parkings window as a tree of interface objects and wires its components together by
 * filling their fields. Build makes the frame and the tab row, calls Tab for each configured car
 * park, adds the two footer values and hands everything to the ParkingsWindow it returns. Tab
 * creates both the tab and the list it reveals, and gives the list's display Row as a template, so
 * rows are made on demand and not during Build. Positions are measured from the top left of the
 * parent, with y growing downwards.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Windows.Parkings;
using Vesk.Common.Capacity;
using Vesk.Switches.Toggles;
using Vesk.UI.Display;
using Vesk.UI.Tabs;

namespace Game.Scenes;

/// <summary>
/// The parkings window: a tab per car park along the top, the car park's groups of spaces below it
/// (built, next to build with its price, or waiting for the one before), and the car parks' income
/// and taken spaces along the bottom.
/// </summary>
internal static class ParkingsWindowBuilder
{
    /// <summary>The car parks the hotel has, front and back, by their configured ids.</summary>
    public static readonly int[] CarParkIds = [1, 2];

    /// <summary>
    /// The 1300 width is the 1220 of RowSize plus a margin of 40 on either side; change the two
    /// together.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1300f, 820f);
    private static readonly Vector2 TabSize = new(420f, 84f);
    private static readonly Vector2 RowSize = new(1220f, 120f);

    public static ParkingsWindow Build(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Parkings Window", PanelSize, "parkings.title");
        var panel = frame.Panel.Transform;
        var tabsRow = WindowKit.Place("Tabs", panel, new Vector2(40f, frame.TitleHeight + 10f), new Vector2(RowSize.X, TabSize.Y));
        // Must exist before the loop, because Tab adds its item to this component's list.
        var tabs = tabsRow.SceneObject.AddComponent<SwitchableTabs>();
        // Runs parallel to CarParkIds: the display at index 0 belongs to the first id. The element
        // type is nullable, but the loop fills every slot before the window receives the array.
        var displays = new ParkingDisplay?[CarParkIds.Length];
        for (var index = 0; index < CarParkIds.Length; index++)
            displays[index] = Tab(tabsRow.Transform, panel, tabs, CarParkIds[index], index, frame.TitleHeight);

        // 820 - 100 = 720, so the 60-high footer ends at 780. The income spans x 40 to 660 and the
        // taken spaces 680 to 1260, which keeps the same right margin as the rows.
        var footerTop = PanelSize.Y - 100f;
        var profitRect = WindowKit.Place("Income", panel, new Vector2(40f, footerTop), new Vector2(620f, 60f));
        var profitText = WindowKit.Formatted(profitRect, "parkings.profit", WindowKit.BodyFontSize, Palette.Brass, HorizontalAlignment.Left);
        var profit = profitRect.SceneObject.AddComponent<DoubleValueDisplay>(display => display._tmpValue = profitText);
        var capacityRect = WindowKit.Place("Taken Spaces", panel, new Vector2(680f, footerTop), new Vector2(580f, 60f));
        var capacityText = WindowKit.Formatted(capacityRect, "parkings.capacity", WindowKit.BodyFontSize, Palette.Sky, HorizontalAlignment.Right);
        var capacity = capacityRect.SceneObject.AddComponent<CapacityTrackerDisplay>(display => display._capacityDisplay = capacityText);

        return frame.Window.AddComponent<ParkingsWindow>(window =>
        {
            window._profitValueDisplay = profit;
            window._capacityTrackerDisplay = capacity;
            window._parkingDisplays = displays;
            window._closeButtons = [frame.Close];
        });
    }

    // The tab holds the car park's display; the list of its groups is shown only while its tab is on.
    private static ParkingDisplay Tab(Transform tabsRow, Transform panel, SwitchableTabs tabs, int id, int index, float titleHeight)
    {
        // The index places the tab and the id names it. With a step of 440, two tabs cover 0 to
        // 420 and 440 to 860 of the 1220-wide row; a third would end at 1300 and overrun it.
        var rect = WindowKit.Place("Car Park " + id, tabsRow, new Vector2(index * (TabSize.X + 20f), 0f), TabSize);
        var image = InterfaceElements.Panel(rect, Palette.Chip, TabSize.Y / 2f);
        var button = rect.SceneObject.AddComponent<Button>(b => b.TargetImage = image);
        // Built in the off state, and nothing in this class turns a tab on, so the choice of the
        // first tab is left to the components wired here.
        var tab = rect.SceneObject.AddComponent<SwitchableTabItem>(item => (item._button, item._isOn) = (button, false));
        // Tabs are added in the order of CarParkIds, which makes the list order match the order on
        // screen.
        tabs._tabs.Add(tab);
        rect.SceneObject.AddComponent<GraphicColorToggle>(toggle => (toggle._state, toggle._colorOn, toggle._colorOff) = (tab, Palette.Brass, Palette.Chip));
        var head = WindowKit.Localized(InterfaceElements.Stretched("Name", rect.Transform), string.Empty, WindowKit.BodyFontSize, Palette.Cream);

        // The list hangs from the panel, not from the tab, so it needs the title height itself. It
        // starts 30 below the tabs, and its height of 4 * (120 + 16) = 544 leaves room for four
        // rows.
        var list = WindowKit.Place("Groups " + id, panel, new Vector2(40f, titleHeight + TabSize.Y + 40f), new Vector2(RowSize.X, 4f * (RowSize.Y + 16f)));
        list.SceneObject.AddComponent<VerticalLayout>(layout => (layout.Spacing, layout.ControlChildWidth) = (16f, true));
        // The tab's object is passed as the owner, because the list is the thing being hidden and
        // the tab stays visible to bring it back.
        WindowKit.ShowWhile(rect.SceneObject, tab, WindowKit.On(list.SceneObject));
        return rect.SceneObject.AddComponent<ParkingDisplay>(display =>
        {
            display._id = id;
            display._headDisplay = head;
            display._switchableTabs = tabs;
            display._tabItem = tab;
            // Passes the method itself, not a finished row. Row takes no arguments, so whatever
            // differs between groups has to be set through the ParkingSpacesItem on the copy.
            display._itemTemplate = new Template(Row);
            display._parentItems = list.Transform;
        });
    }

    /// <summary>
    /// Lays out the parts for all states of a group in one row. The build button, the built badge
    /// and the waiting notice share the right side, and the switches at the end decide which of the
    /// last two is seen.
    /// </summary>
    private static SceneObject Row()
    {
        var row = new SceneObject("Spaces").AddComponent<InterfaceRect>(rect => rect.SizeDelta = RowSize);
        InterfaceElements.Panel(row, Palette.Chip, 24f).RaycastTarget = false;
        var owner = row.SceneObject;
        InterfaceElements.Icon(WindowKit.Place("Car", row.Transform, new Vector2(30f, 25f), new Vector2(70f, 70f)), GameIcons.Car, Palette.Sky);
        var spaces = WindowKit.Formatted(WindowKit.Place("Count", row.Transform, new Vector2(130f, 0f), new Vector2(460f, RowSize.Y)), "parkings.spaces", WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Left);

        var buildRect = WindowKit.Place("Build", row.Transform, new Vector2(RowSize.X - 330f, 15f), new Vector2(300f, 90f));
        var build = WindowKit.MoneyButton(buildRect);
        // The caption is a child of the button's rectangle, so it appears and disappears with it.
        // Its x of -300 puts it to the left: 590 to 870 in the row, starting just where the count
        // ends, with the button at 890.
        WindowKit.Localized(WindowKit.Place("Caption", buildRect.Transform, new Vector2(-300f, 0f), new Vector2(280f, 90f)), "parkings.build", WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Right);

        // Takes exactly the button's rectangle, so the badge stands where the button was.
        var built = WindowKit.Place("Built", row.Transform, new Vector2(RowSize.X - 330f, 15f), new Vector2(300f, 90f));
        InterfaceElements.Panel(built, Palette.Night, 45f).RaycastTarget = false;
        InterfaceElements.Icon(WindowKit.Place("Check", built.Transform, new Vector2(28f, 22f), new Vector2(46f, 46f)), IconShape.Check, Palette.Affordable);
        WindowKit.Localized(WindowKit.Place("Text", built.Transform, new Vector2(84f, 0f), new Vector2(200f, 90f)), "parkings.built", WindowKit.BodyFontSize, Palette.Affordable);

        var waiting = WindowKit.Place("Waiting", row.Transform, new Vector2(RowSize.X - 580f, 0f), new Vector2(550f, RowSize.Y));
        InterfaceElements.Icon(WindowKit.Place("Lock", waiting.Transform, new Vector2(0f, 32f), new Vector2(56f, 56f)), IconShape.Lock, Palette.Brass);
        WindowKit.Localized(WindowKit.Place("Text", waiting.Transform, new Vector2(70f, 0f), new Vector2(480f, RowSize.Y)), "parkings.build_previous", WindowKit.SmallFontSize, Palette.Cream, HorizontalAlignment.Left);

        // Both switches sit on the same object and are told apart only by reference. The waiting
        // notice shows while available is off and the badge while isOpen is on, independently of
        // each other, so an open group needs both on; otherwise the lock and the badge would
        // overlap.
        var available = WindowKit.OffSwitch(owner);
        var isOpen = WindowKit.OffSwitch(owner);
        WindowKit.ShowWhile(owner, available, WindowKit.Off(waiting.SceneObject));
        WindowKit.ShowWhile(owner, isOpen, WindowKit.On(built.SceneObject));
        owner.AddComponent<ParkingSpacesItem>(item =>
        {
            item._numbersOfSpacesDisplay = spaces;
            item._availableBuildSwitch = available;
            item._parkingOpenSwitch = isOpen;
            item._buildButton = build;
        });
        return owner;
    }
}
