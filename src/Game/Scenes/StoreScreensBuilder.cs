/*
 * Builds the store and the managers window on one canvas, with the two buttons and the
 * WindowOpener that ties each button to its window. Both windows show managers through ManagerRow,
 * which makes a plain offer for the store or a row with a hired badge for the managers window, and
 * both receive the same price array. PackRow makes the store's gem rows. The windows get row
 * templates and empty lists here, while names, figures and prices are left to the item components
 * that hold the displays.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.Managers;
using Game.UI;
using Vesk.Purchased;
using Vesk.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The store (managers still for hire on the left, gem packs on the right) and the managers window
/// (every manager under the totals of the hired ones), each opened from a round button in the left
/// column under the other windows' buttons.
/// </summary>
internal static class StoreScreensBuilder
{
    /// <summary>The gems price of each manager, in id order.</summary>
    public static readonly int[] ManagerPrices = [60, 120, 250];

    /// <summary>
    /// Across the store, 40 of margin, 820 of managers, a gap of 60 and 520 of packs reach 1440,
    /// which leaves 60 at the right. A wider row in either column uses up that space.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1500f, 860f);
    private static readonly Vector2 ManagerRowSize = new(820f, 200f);
    private static readonly Vector2 PackRowSize = new(520f, 130f);

    public static (InGameStoreWindow Store, ManagersWindow Managers) Build()
    {
        var canvas = new SceneObject("Store Canvas").AddComponent<Canvas>(c => c.SortOrder = GameWindowsBuilder.CanvasSortOrder).Transform;
        var buttons = InterfaceElements.Stretched("Store Buttons", canvas);
        // Leaves three slots under the top bar for the other windows' buttons. The store takes the
        // fourth and the managers the fifth, so another button above them means raising the 3.
        var top = TopBarBuilder.BarHeight + 24f + (3f * GameWindowsBuilder.Slot);
        var storeButton = GameWindowsBuilder.OpenButton(buttons.Transform, "Store", GameIcons.Gem, "store.button", top);
        var managersButton = GameWindowsBuilder.OpenButton(buttons.Transform, "Managers", IconShape.Person, "managers.button", top + GameWindowsBuilder.Slot);

        var store = Store(canvas);
        var managers = Managers(canvas);
        buttons.SceneObject.AddComponent<WindowOpener>(opener => opener._windows =
        [
            new WindowData { Window = store, OpenButton = storeButton },
            new WindowData { Window = managers, OpenButton = managersButton },
        ]);
        return (store, managers);
    }

    private static InGameStoreWindow Store(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Store Window", PanelSize, "store.title");
        var y = frame.TitleHeight + 10f;
        // The heading and the list share this parent, so the window can treat the managers' column
        // as one through _managersSection.
        var section = WindowKit.Place("Managers", frame.Panel.Transform, new Vector2(40f, y), new Vector2(ManagerRowSize.X, PanelSize.Y - y - 30f));
        WindowKit.Localized(WindowKit.Place("Head", section.Transform, Vector2.Zero, new Vector2(ManagerRowSize.X, 50f)), "store.managers.title", WindowKit.BodyFontSize, Palette.Sky, HorizontalAlignment.Left);
        // With a title of 80, y is 90, the section is 740 high and the list 680. Three rows of 200
        // with two gaps of 18 need 636, so a fourth would not fit.
        var managerList = WindowKit.Place("List", section.Transform, new Vector2(0f, 60f), new Vector2(ManagerRowSize.X, section.SizeDelta.Y - 60f));
        managerList.SceneObject.AddComponent<VerticalLayout>(layout => (layout.Spacing, layout.ControlChildWidth) = (18f, true));

        var packX = 40f + ManagerRowSize.X + 60f;
        WindowKit.Localized(WindowKit.Place("Gems Head", frame.Panel.Transform, new Vector2(packX, y), new Vector2(PackRowSize.X, 50f)), "store.gems.title", WindowKit.BodyFontSize, Palette.Sky, HorizontalAlignment.Left);
        // Starts 60 under y and ends 30 above the panel's foot, exactly like the managers' list,
        // so the two columns line up.
        var packList = WindowKit.Place("Gems", frame.Panel.Transform, new Vector2(packX, y + 60f), new Vector2(PackRowSize.X, PanelSize.Y - y - 90f));
        packList.SceneObject.AddComponent<VerticalLayout>(layout => (layout.Spacing, layout.ControlChildWidth) = (18f, true));

        return frame.Window.AddComponent<InGameStoreWindow>(window =>
        {
            window._closeButtons = [frame.Close];
            window._managersSection = section.SceneObject;
            // Wrapped in a lambda because ManagerRow takes an argument, where PackRow can be
            // passed as it is.
            window._managerTemplate = new Template(() => ManagerRow<ManagerOfferItem>(false));
            window._managerParent = managerList.Transform;
            window._prices = ManagerPrices;
            window._packTemplate = new Template(PackRow);
            window._packParent = packList.Transform;
        });
    }

    private static ManagersWindow Managers(Transform canvas)
    {
        // As wide as one manager row with 40 of margin on each side.
        var frame = WindowKit.Frame(canvas, "Managers Window", new Vector2(ManagerRowSize.X + 80f, PanelSize.Y), "managers.title");
        var y = frame.TitleHeight + 10f;
        var metrics = WindowKit.Place("Totals", frame.Panel.Transform, new Vector2(40f, y), new Vector2(ManagerRowSize.X, 60f));
        var profit = WindowKit.Formatted(WindowKit.Place("Profit", metrics.Transform, Vector2.Zero, new Vector2(400f, 60f)), "managers.total.profit", WindowKit.BodyFontSize, Palette.Affordable, HorizontalAlignment.Left);
        var hours = WindowKit.Formatted(WindowKit.Place("Hours", metrics.Transform, new Vector2(420f, 0f), new Vector2(400f, 60f)), "managers.total.hours", WindowKit.BodyFontSize, Palette.Affordable, HorizontalAlignment.Left);
        var display = metrics.SceneObject.AddComponent<ManagersMetricsDisplay>(d => (d._profitDisplay, d._offlineEarningsDisplay) = (profit, hours));
        // The totals take 60 and a gap of 20 follows, so the list is 20 shorter than the store's.
        // With a title of 80 it has 660, still enough for three rows at 636.
        var list = WindowKit.Place("List", frame.Panel.Transform, new Vector2(40f, y + 80f), new Vector2(ManagerRowSize.X, PanelSize.Y - y - 110f));
        list.SceneObject.AddComponent<VerticalLayout>(layout => (layout.Spacing, layout.ControlChildWidth) = (18f, true));
        return frame.Window.AddComponent<ManagersWindow>(window =>
        {
            window._closeButtons = [frame.Close];
            window._metricsDisplay = display;
            window._itemTemplate = new Template(() => ManagerRow<ManagerItem>(true));
            window._parentItems = list.Transform;
            window._prices = ManagerPrices;
        });
    }

    /// <summary>
    /// The type and the flag must agree: ManagerItem goes with true and ManagerOfferItem with
    /// false. The flag makes the badge and its switch, and only a ManagerItem has a field to take
    /// that switch.
    /// </summary>
    private static SceneObject ManagerRow<T>(bool hasSwitch) where T : ManagerOfferItem, new()
    {
        var row = new SceneObject("Manager").AddComponent<InterfaceRect>(rect => rect.SizeDelta = ManagerRowSize);
        InterfaceElements.Panel(row, Palette.Chip, 24f).RaycastTarget = false;
        var owner = row.SceneObject;
        var icon = WindowKit.Icon(row.Transform, "Icon", 24f, 40f, 120f, IconShape.Person, Palette.Sky);
        // The name rides above the buy button and the special line below it, so both may run the row's width.
        var wide = ManagerRowSize.X - 190f;
        var name = WindowKit.Localized(WindowKit.Place("Name", row.Transform, new Vector2(170f, 16f), new Vector2(wide, 50f)), string.Empty, 36f, Palette.Cream, HorizontalAlignment.Left);
        // Profit and hours lie beside the buy button, which spans 60 to 144 in height, so they
        // stop at 530, short of its left edge at 600.
        var profit = WindowKit.Formatted(WindowKit.Place("Profit", row.Transform, new Vector2(170f, 70f), new Vector2(360f, 40f)), "managers.profit", WindowKit.SmallFontSize, Palette.Affordable, HorizontalAlignment.Left);
        var hours = WindowKit.Formatted(WindowKit.Place("Hours", row.Transform, new Vector2(170f, 110f), new Vector2(360f, 40f)), "managers.hours", WindowKit.SmallFontSize, Palette.Sky, HorizontalAlignment.Left);
        var special = WindowKit.Localized(WindowKit.Place("Special", row.Transform, new Vector2(170f, 150f), new Vector2(wide, 40f)), string.Empty, WindowKit.SmallFontSize, Palette.Cream, HorizontalAlignment.Left);
        // What Tracked returns is the button used from here on, both for hiding it and for the
        // item.
        var buy = AdvertControls.Tracked(GemsButton(WindowKit.Place("Buy", row.Transform, new Vector2(600f, 60f), new Vector2(200f, 84f))), "manager");

        // Stays null in the store's rows, where the buy button is not swapped for a badge.
        Vesk.Switches.Common.Switch? bought = null;
        if (hasSwitch)
        {
            // Same place and size as the buy button, since the badge takes its place.
            var badge = WindowKit.Place("Hired", row.Transform, new Vector2(600f, 60f), new Vector2(200f, 84f));
            InterfaceElements.Panel(badge, Palette.Night, 42f).RaycastTarget = false;
            WindowKit.Localized(InterfaceElements.Stretched("Text", badge.Transform), "managers.hired", WindowKit.BodyFontSize, Palette.Affordable);
            bought = WindowKit.OffSwitch(owner);
            // One switch drives both: on shows the badge and hides the button, off does the
            // reverse, so the two are not seen together.
            WindowKit.ShowWhile(owner, bought, WindowKit.On(badge.SceneObject), WindowKit.Off(buy.SceneObject));
        }

        owner.AddComponent<T>(item =>
        {
            item._icon = icon;
            item._nameDisplay = name;
            item._profitDisplay = profit;
            item._offlineEarningsDisplay = hours;
            item._specialBonusDisplay = special;
            item._purchaseButton = buy;
            if (item is ManagerItem withSwitch)
                withSwitch._purchasedSwitch = bought;
        });
        return owner;
    }

    private static SceneObject PackRow()
    {
        // The reward ends at 300, the button runs from 310 to 500, and 20 is left at the row's
        // right.
        var row = new SceneObject("Gem Pack").AddComponent<InterfaceRect>(rect => rect.SizeDelta = PackRowSize);
        InterfaceElements.Panel(row, Palette.Chip, 24f).RaycastTarget = false;
        var icon = WindowKit.Icon(row.Transform, "Icon", 24f, 25f, 80f, GameIcons.Gem, Palette.Rose);
        var reward = WindowKit.Formatted(WindowKit.Place("Reward", row.Transform, new Vector2(120f, 35f), new Vector2(180f, 60f)), "gems.short.reward", WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Left);
        var rect = WindowKit.Place("Take", row.Transform, new Vector2(310f, 25f), new Vector2(190f, 80f));
        var button = WindowKit.Button(rect, Palette.Leaf);
        WindowKit.Localized(InterfaceElements.Stretched("Text", rect.Transform), "store.take", WindowKit.BodyFontSize, Palette.Cream);
        // The item's purchase button is the control that GemsPack returns, not the plain button
        // made above.
        var take = AdvertControls.GemsPack(rect, button);
        row.SceneObject.AddComponent<SingleOfferItem>(item => (item._icon, item._rewardDisplay, item._purchaseButton) = (icon, reward, take));
        return row.SceneObject;
    }

    // A gems price on a button that always takes the click, so a shortfall can offer a pack.
    private static IntBuyButton GemsButton(InterfaceRect rect)
    {
        // The parts are measured from SizeDelta, so the rect must have its size before it comes
        // here. For 200 by 84 the gem is 50.4 square at x 16, and the price runs from 74.4 to 184,
        // leaving 16 at the right as at the left.
        var height = rect.SizeDelta.Y;
        var image = InterfaceElements.Panel(rect, Palette.Affordable, height / 2f);
        InterfaceElements.Icon(WindowKit.Place("Gem", rect.Transform, new Vector2(16f, height * 0.2f), new Vector2(height * 0.6f, height * 0.6f)), GameIcons.Gem, Palette.Rose);
        var price = WindowKit.Plain(WindowKit.Place("Price", rect.Transform, new Vector2(24f + (height * 0.6f), 0f), new Vector2(rect.SizeDelta.X - 40f - (height * 0.6f), height)), WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Center);
        // Keeps the price on one line however narrow the space beside the gem.
        price.WrapText = false;
        var button = rect.SceneObject.AddComponent<Button>(b => b.TargetImage = image);
        return rect.SceneObject.AddComponent<IntBuyButton>(b => (b._priceTmp, b._button) = (price, button));
    }
}
