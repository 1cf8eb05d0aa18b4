/*
 * Builds the right-hand room panel in three stacked blocks: metrics, the item grid and the chosen
 * item. Build creates them in that order, joins their displays in a RoomContentTab and gives the
 * tab to the RoomWindow. Vertical positions are fixed numbers that build on one another, so a
 * change in one block's height has to be carried down to the next. Grid tiles are not built here
 * at once but come from the Item template. Requirement and PanelWidth are also used by the
 * room-opening window, so changes to them affect both panels.
 */
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Interface;
using Game.Core.Data;
using Game.Improved.Data;
using Game.UI;
using Game.UI.Buttons;
using Game.UI.Windows.Room;
using Game.UI.Windows.Room.Metrics;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;

namespace Game.Scenes;

/// <summary>
/// The room window, a panel down the right: the room's name, its metrics with its supply use and
/// level progress, the grid of its items, and the chosen item with its bonus, costs, requirement
/// and upgrade button.
/// </summary>
internal static class RoomWindowBuilder
{
    /// <summary>
    /// Public because the room-opening panel takes its width, and through it its inner width, from
    /// here.
    /// </summary>
    public const float PanelWidth = 740f;

    private const float Inner = PanelWidth - (2f * WindowKit.Padding);
    private const float Body = 26f;
    private const float Small = 23f;
    /// <summary>
    /// Also sets the length of the display array. A fourth line would push the progress text to 292
    /// to 328, past ItemsTop, so that constant would have to move as well.
    /// </summary>
    private const int MetricLines = 3;
    private const int ItemColumns = 5;
    /// <summary>
    /// Five columns with four gaps take 5 * 124 + 4 * 14 = 676 units, which must fit within Inner.
    /// </summary>
    private static readonly Vector2 ItemCell = new(124f, 132f);
    private const float ItemSpacing = 14f;
    private const float MetricsTop = 88f;
    /// <summary>
    /// Leaves 10 units below the metrics: three lines end at 88 + 120 = 208, the supply row starts
    /// at 212, the progress text at 252, and that text ends at 288.
    /// </summary>
    private const float ItemsTop = 298f;

    public static RoomWindowParts Build(Transform canvas)
    {
        // Loaded once and shared by the metric lines and the chosen item's bonus. The result may
        // be null, and it is handed on as it is.
        var metricConfig = Resources.Load<ImprovedMetricConfig>(ContentCheck.MetricConfigPath);
        var root = WindowKit.Root(canvas, "RoomWindow", dimsField: false);
        var panel = WindowKit.RightPanel(root, PanelWidth);
        var close = WindowKit.CloseButton(panel);
        var x = WindowKit.Padding;
        // Narrowed by CloseSize to keep the name clear of the close button in the corner.
        var name = WindowKit.Key(WindowKit.Row("Name", panel.Transform, x, 24f, Inner - WindowKit.CloseSize, 56f), string.Empty, 44f, Palette.Cream);

        var metrics = Metrics(panel, metricConfig);
        var (content, scroll) = Items(panel);
        var (selected, required) = Selected(panel, metricConfig);

        // The tab joins the three blocks, so it can be added only after all of them have been
        // built.
        var tab = panel.SceneObject.AddComponent<RoomContentTab>(t =>
        {
            t._requiredDisplay = required;
            t._metrictsDisplay = metrics;
            t._selectedContentDisplay = selected;
            t._contentDisplay = content;
        });
        var window = root.SceneObject.AddComponent<RoomWindow>(w =>
        {
            w._closeButtons = [close];
            w._nameRoomDisplay = name;
            w._contentTab = tab;
        });
        // The parts expose inner pieces such as the scroll view and the upgrade button's
        // rectangle, so callers need not search the tree. The lookup cannot come back empty, since
        // UpgradeButton adds its component to the very object that carries the rectangle.
        return new RoomWindowParts(window, tab, content, required, panel, scroll, selected._upgradeButton.GetComponent<InterfaceRect>()!);
    }

    /// <summary>
    /// Builds a fixed set of lines that are refilled per room; icons, heads and values start
    /// without content, and the displays receive the elements to fill.
    /// </summary>
    private static RoomMetricsDisplay Metrics(InterfaceRect panel, ImprovedMetricConfig? metricConfig)
    {
        var x = WindowKit.Padding;
        // Starts at the panel's left edge with its full width, so the rows inside add the padding
        // themselves and share coordinates with rows placed directly on the panel.
        var area = WindowKit.Row("Metrics", panel.Transform, 0f, 0f, PanelWidth, 270f);
        var lines = new MetricDisplay[MetricLines];
        for (var line = 0; line < MetricLines; line++)
        {
            // Lines step by their own height of 40, giving tops of 88, 128 and 168 with no gap
            // between them.
            var row = WindowKit.Row("Metric " + line, area.Transform, x, MetricsTop + (line * 40f), Inner, 40f);
            var icon = WindowKit.Icon(row.Transform, "Icon", 0f, 2f, 36f, null, Palette.Brass);
            var head = WindowKit.Key(WindowKit.Row("Head", row.Transform, 48f, 0f, 380f, 40f), string.Empty, Body, Palette.Sky);
            var value = WindowKit.Pattern(WindowKit.Row("Value", row.Transform, 430f, 0f, Inner - 430f, 40f), string.Empty, 28f, Palette.Cream, HorizontalAlignment.Right);
            lines[line] = row.SceneObject.AddComponent<MetricDisplay>(d =>
            {
                d._icon = icon;
                d._headDisplay = head;
                d._metricValueDisplay = value;
                d._metricConfig = metricConfig;
            });
        }

        // 88 + 3 * 40 + 4 = 212. Everything lower in this block is measured from here, so it
        // follows a change in the number of lines.
        var uses = MetricsTop + (MetricLines * 40f) + 4f;
        var energyRow = WindowKit.Row("Energy Use", area.Transform, x, uses, 340f, 36f);
        WindowKit.Icon(energyRow.Transform, "Icon", 0f, 3f, 32f, GameIcons.Bolt, Palette.Volt);
        var energyText = WindowKit.Pattern(WindowKit.Row("Text", energyRow.Transform, 40f, 0f, 300f, 38f), "room.window.energy_use", Small, Palette.Cream);
        var energy = energyRow.SceneObject.AddComponent<RoomEnergyCostsDisplay>(d => d._energyCostsDisplay = energyText);
        var waterRow = WindowKit.Row("Water Use", area.Transform, x + 350f, uses, 340f, 38f);
        WindowKit.Icon(waterRow.Transform, "Icon", 0f, 3f, 32f, GameIcons.Drop, Palette.Water);
        var waterText = WindowKit.Pattern(WindowKit.Row("Text", waterRow.Transform, 40f, 0f, 300f, 38f), "room.window.water_use", Small, Palette.Cream);
        // The field is called _energyCostsDisplay on this type too, but here it takes the water
        // text.
        var water = waterRow.SceneObject.AddComponent<RoomWaterCostsDisplay>(d => d._energyCostsDisplay = waterText);

        var progressY = uses + 40f;
        var progressText = WindowKit.Pattern(WindowKit.Row("Progress Text", area.Transform, x, progressY, 260f, 36f), "room.window.progress", Small, Palette.Cream);
        // The bar fills what the 260-wide text leaves after a gap of 10. Being 16 high, it is
        // lowered by 10 to sit in the middle of the 36-high text line.
        var barHolder = WindowKit.Row("Progress", area.Transform, x + 270f, progressY + 10f, Inner - 270f, 16f);
        var bar = WorldBarBuilder.Bar(barHolder.Transform, "Bar", new Vector2(Inner - 270f, 16f), Palette.Brass);
        return area.SceneObject.AddComponent<RoomMetricsDisplay>(d =>
        {
            d._roomMetricsDisplays = lines;
            d._roomEnergyCostsDisplay = energy;
            d._roomWaterCostsDisplay = water;
            d._improvedProgressPrestigeDisplay = progressText;
            d._improvedProgressDisplay = bar;
        });
    }

    // Two rows show at once; a room with more items scrolls them under the mask.
    private static (RoomContentDisplay Content, ScrollView Scroll) Items(InterfaceRect panel)
    {
        // 2 * 132 + 14 = 278, the visible height. Selected repeats this sum to find its own top,
        // so the number of visible rows has to be changed in both places.
        var height = (2f * ItemCell.Y) + ItemSpacing;
        var viewport = WindowKit.Row("Items", panel.Transform, WindowKit.Padding, ItemsTop, Inner, height);
        var grid = WindowKit.Row("List", viewport.Transform, 0f, 0f, Inner, height);
        // The column count is fixed and the grid grows downwards to fit its tiles. Twelve items
        // make three rows, 3 * 132 + 2 * 14 = 424 high, which leaves 146 units to scroll behind
        // the 278-high viewport.
        grid.SceneObject.AddComponent<GridLayout>(layout =>
        {
            layout.CellSize = ItemCell;
            layout.Spacing = new Vector2(ItemSpacing, ItemSpacing);
            layout.Constraint = GridConstraint.FixedColumnCount;
            layout.ConstraintCount = ItemColumns;
            layout.FitContent = true;
        });
        // The scroll view belongs to the viewport and moves the grid, which is why the two are
        // separate objects of the same starting size.
        var scroll = viewport.SceneObject.AddComponent<ScrollView>(view => view.Content = grid);
        // One group for the whole grid, handed to the content display together with the template,
        // because Item builds a tile without knowing which group it will join.
        var group = grid.SceneObject.AddComponent<ToggleGroup>();
        var content = viewport.SceneObject.AddComponent<RoomContentDisplay>(d =>
        {
            // Item is passed as a method, so each tile gets its own switches, mark and texts when
            // the template is used.
            d._contentItem = new Template(Item);
            d._parentItems = grid.Transform;
            d._toggleGroup = group;
        });
        return (content, scroll);
    }

    // One tile of the grid: a mark while chosen, the icon, the name, the level, a lock while not
    // yet bought and a dot that lights while the money covers the next step.
    private static SceneObject Item()
    {
        // Built without a parent; the content display holds the grid's transform as the place for
        // its tiles.
        var tile = new SceneObject("Item").AddComponent<InterfaceRect>();
        tile.SizeDelta = ItemCell;
        var background = InterfaceElements.Panel(tile, Palette.Chip, 18f);
        var toggle = tile.SceneObject.AddComponent<Toggle>(t => t.TargetImage = background);
        // Covers the whole tile, so it must not take pointer input, or it would catch the presses
        // meant for the toggle's background. It is made before the icon and texts so that it lies
        // beneath them, and it starts hidden until the item turns it on.
        var mark = InterfaceElements.Stretched("Chosen", tile.Transform);
        InterfaceElements.Panel(mark, Palette.Brass.WithAlpha(0.35f), 18f).RaycastTarget = false;
        mark.SceneObject.SetActive(false);

        // (124 - 44) / 2 = 40 centres the icon. The lock and the dot use the two upper corners, at
        // x 88 to 116 and 8 to 28, which leaves them clear of it.
        var icon = WindowKit.Icon(tile.Transform, "Icon", (ItemCell.X - 44f) / 2f, 8f, 44f, null, Palette.Cream);
        var name = WindowKit.Key(WindowKit.Row("Name", tile.Transform, 4f, 54f, ItemCell.X - 8f, 52f), string.Empty, 21f, Palette.Cream, HorizontalAlignment.Center, wraps: true);
        var level = WindowKit.Pattern(WindowKit.Row("Level", tile.Transform, 4f, 104f, ItemCell.X - 8f, 26f), "room.item.level", 21f, Palette.Sky, HorizontalAlignment.Center);

        // A separate child holds both switches. They have the same type on the same object, so
        // they must be passed by reference; a lookup by type could not tell unblock from
        // available.
        var states = new SceneObject("States", tile.Transform);
        var unblock = states.AddComponent<Switch>();
        var available = states.AddComponent<Switch>();
        var locked = WindowKit.Icon(tile.Transform, "Lock", ItemCell.X - 36f, 6f, 28f, IconShape.Lock, Palette.Warning);
        locked.SceneObject.AddComponent<EntitiesActivityToggle>(t => (t._state, t._entities) = (unblock, [new() { Entity = locked.SceneObject }]));
        var dot = WindowKit.Icon(tile.Transform, "Affordable", 8f, 8f, 20f, IconShape.Circle, Palette.Metal);
        // The dot stays visible in both states and only changes colour: leaf green while available
        // is on, metal grey while it is off.
        dot.SceneObject.AddComponent<GraphicColorToggle>(t => (t._state, t._colorOn, t._colorOff) = (available, Palette.Leaf, Palette.Metal));

        tile.SceneObject.AddComponent<RoomContentItem>(item =>
        {
            item._icon = icon;
            item._levelDisplay = level;
            item._unblockSwitch = unblock;
            item._availableSwitch = available;
            item._toggle = toggle;
            item._nameDisplay = name;
            item._selectedMark = mark.SceneObject;
        });
        return tile.SceneObject;
    }

    /// <summary>
    /// Builds the lower block and returns the requirement line beside it, because the tab and the
    /// navigators need that line directly and not through the selected-content display.
    /// </summary>
    private static (RoomSelectedContentDisplay Selected, RoomRequiredDisplay Required) Selected(InterfaceRect panel, ImprovedMetricConfig? metricConfig)
    {
        var x = WindowKit.Padding;
        // 298 + 264 + 14 + 12 = 588, which is 12 below the grid. The area takes the rest of a
        // 1080-high layout, 492 units, and the offsets that follow count from its top.
        var top = ItemsTop + (2f * ItemCell.Y) + ItemSpacing + 12f;
        var area = WindowKit.Row("Chosen Item", panel.Transform, 0f, top, PanelWidth, 1080f - top);
        var name = WindowKit.Key(WindowKit.Row("Name", area.Transform, x, 0f, Inner, 42f), string.Empty, 34f, Palette.Cream);
        var description = WindowKit.Key(WindowKit.Row("Description", area.Transform, x, 44f, Inner, 56f), string.Empty, Small, Palette.Sky, wraps: true);

        var bonusRow = WindowKit.Row("Bonus", area.Transform, x, 104f, Inner, 40f);
        var bonusIcon = WindowKit.Icon(bonusRow.Transform, "Icon", 0f, 2f, 36f, null, Palette.Brass);
        var header = WindowKit.Key(WindowKit.Row("Head", bonusRow.Transform, 48f, 0f, 330f, 40f), string.Empty, Body, Palette.Sky);
        // Plain text, unlike the metric values above, which use a localised pattern; the state
        // display gets it as a finished string's target.
        var bonus = WindowKit.Text(WindowKit.Row("Value", bonusRow.Transform, 380f, 0f, Inner - 380f, 40f), 28f, Palette.Cream, HorizontalAlignment.Right);

        var energyRow = WindowKit.Row("Energy Costs", area.Transform, x, 146f, 340f, 36f);
        WindowKit.Icon(energyRow.Transform, "Icon", 0f, 2f, 32f, GameIcons.Bolt, Palette.Volt);
        var energyText = WindowKit.Pattern(WindowKit.Row("Text", energyRow.Transform, 40f, 0f, 300f, 36f), "room.item.energy_costs", Small, Palette.Cream);
        var energy = energyRow.SceneObject.AddComponent<ImprovedEnergyCostsDisplay>(d => d._energyCostsDisplay = energyText);
        var waterRow = WindowKit.Row("Water Costs", area.Transform, x + 350f, 146f, 340f, 36f);
        WindowKit.Icon(waterRow.Transform, "Icon", 0f, 2f, 32f, GameIcons.Drop, Palette.Water);
        var waterText = WindowKit.Pattern(WindowKit.Row("Text", waterRow.Transform, 40f, 0f, 300f, 36f), "room.item.water_costs", Small, Palette.Cream);
        var water = waterRow.SceneObject.AddComponent<ImprovedWaterCostsDisplay>(d => d._waterCostsDisplay = waterText);

        // Added after the two cost displays because it holds them, and before the selected-content
        // display, which in turn holds it.
        var state = area.SceneObject.AddComponent<ImprovementStateDisplay>(d =>
        {
            d._energyCostsDisplay = energy;
            d._waterCostsDisplay = water;
            d._header = header;
            d._icon = bonusIcon;
            d._bonusDisplay = bonus;
            d._metricConfig = metricConfig;
        });

        // The requirement line runs from 186 to 234 and the upgrade button starts at 238, so the
        // line has its own space and hiding it shifts nothing.
        var required = Requirement(area, 186f);
        var (button, maxLevel) = UpgradeButton(area, 238f);
        var maxSwitch = area.SceneObject.AddComponent<Switch>();
        // The label and the button share one rectangle. With the switch on, the top-level label
        // shows; with it off, the button does.
        WindowKit.ShownWhile(maxSwitch, (maxLevel, false), (button.SceneObject, true));
        var selected = area.SceneObject.AddComponent<RoomSelectedContentDisplay>(d =>
        {
            d._name = name;
            d._description = description;
            d._stateDisplay = state;
            d._maxLevelSwitch = maxSwitch;
            d._upgradeButton = button;
        });
        return (selected, required);
    }

    /// <summary>The line that names the first unmet requirement, with the button that leads to it; hidden while all are met.</summary>
    public static RoomRequiredDisplay Requirement(InterfaceRect area, float y)
    {
        var x = WindowKit.Padding;
        // Adds the padding itself, so the area passed in must start at the panel's left edge, as
        // both the chosen-item block and the room-opening panel do. A padded area would indent the
        // line twice.
        var row = WindowKit.Row("Requirement", area.Transform, x, y, Inner, 48f);
        InterfaceElements.Panel(row, Palette.Warning.WithAlpha(0.18f), 14f).RaycastTarget = false;
        // The three texts lie on the same spot, so only one can be readable at a time; the display
        // receives all three to choose from. Their width ends at Inner - 186, which leaves 10
        // units before the Go button.
        var room = WindowKit.Pattern(WindowKit.Row("Room", row.Transform, 14f, 0f, Inner - 200f, 48f), "room.require.room", Small, Palette.Warning);
        var energy = WindowKit.Pattern(WindowKit.Row("Energy", row.Transform, 14f, 0f, Inner - 200f, 48f), "room.require.energy", Small, Palette.Warning);
        var water = WindowKit.Pattern(WindowKit.Row("Water", row.Transform, 14f, 0f, Inner - 200f, 48f), "room.require.water", Small, Palette.Warning);
        var goRect = WindowKit.Row("Go", row.Transform, Inner - 176f, 4f, 170f, 40f);
        var go = WindowKit.Button(goRect, Palette.Chip);
        WindowKit.Key(InterfaceElements.Stretched("Text", goRect.Transform), "room.require.go", Small, Palette.Cream, HorizontalAlignment.Center);

        // The switch and the display live beside the row and not on it, so they stay active while
        // the row is hidden and can bring it back.
        var holder = new SceneObject("Requirement State", area.Transform);
        // On means that nothing is missing: the inverted pair below shows the row only while this
        // switch is off.
        var met = holder.AddComponent<Switch>();
        WindowKit.ShownWhile(met, (row.SceneObject, true));
        return holder.AddComponent<RoomRequiredDisplay>(d =>
        {
            d._requireDisplay = room;
            d._energyRequiredDisplay = energy;
            d._waterRequiredDisplay = water;
            d._requireSwitch = met;
            d._selectButton = go;
        });
    }

    /// <summary>
    /// Returns the button's component and the label's object, since the caller has to switch
    /// between them but needs only the button afterwards.
    /// </summary>
    private static (ImprovedUpgradeButton Button, SceneObject MaxLevel) UpgradeButton(InterfaceRect area, float y)
    {
        var rect = WindowKit.Row("Upgrade", area.Transform, WindowKit.Padding, y, Inner, 76f);
        var button = WindowKit.Button(rect, Palette.Leaf);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 28f, 0f, 300f, 76f), "room.item.upgrade", 32f, Palette.Cream);
        WindowKit.Icon(rect.Transform, "Coin", Inner - 300f, 18f, 40f, GameIcons.Coin, Palette.Brass);
        var price = WindowKit.Text(WindowKit.Row("Price", rect.Transform, Inner - 250f, 0f, 220f, 76f), 32f, Palette.Cream, HorizontalAlignment.Right);
        var upgrade = rect.SceneObject.AddComponent<ImprovedUpgradeButton>(b =>
        {
            b._button = button;
            b._priceDisplay = price;
        });
        // The upgrade component doubles as the state that enables the plain button, so it must
        // exist before this call. This governs whether the button can be used, while the top-level
        // switch governs whether it is seen.
        WindowKit.ActiveWhile(button, upgrade);

        var maxLevel = WindowKit.Row("Top Level", area.Transform, WindowKit.Padding, y, Inner, 76f);
        WindowKit.Key(maxLevel, "room.item.max_level", 30f, Palette.Brass, HorizontalAlignment.Center);
        return (upgrade, maxLevel.SceneObject);
    }
}
