/*
 * Creates a canvas with a strip along its top edge and fills it with five chips, then returns the
 * displays that show their values. Chip makes each pill and returns its value label, to which
 * Build attaches or links a display component. Money and gems are joined under one currency
 * display on the bar itself, while the clock, water and energy displays sit on their own labels.
 * Positions are summed from literal widths, so resizing a chip means moving its neighbour too.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI;
using Game.UI.Display;
using Vesk.Localization.Localized;
using Vesk.UI.Display;

namespace Game.Scenes;

/// <summary>
/// The bar across the top of the window: money and gems on the left, the game clock in the middle,
/// the building's energy and water on the right, each a pill with a drawn icon and its value.
/// </summary>
internal static class TopBarBuilder
{
    public const float BarHeight = 112f;
    private const float ChipHeight = 80f;
    private const float Margin = 28f;
    private const float Gap = 20f;
    private const float IconSize = 60f;
    private const float ValueFontSize = 42f;
    private const string ValueKey = "format.value";

    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);

    public static TopBar Build()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var bar = new SceneObject("TopBar", canvas.Transform).AddComponent<InterfaceRect>();
        // Both anchors lie on the top edge and span it from 0 to 1, so the zero in SizeDelta adds
        // nothing to the parent's width and BarHeight alone sets the height.
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.SizeDelta = new Vector2(0f, BarHeight);
        InterfaceElements.Panel(bar, Palette.Bar);

        var money = Chip(bar.Transform, "Money", Left, new Vector2(Margin, 0f), 360f, GameIcons.Coin, Palette.Brass);
        money.SceneObject.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = ValueKey);
        // Finds the formatter by type on the money label's own object, so the formatter has to be
        // added first.
        var moneyDisplay = money.SceneObject.AddComponent<DoubleValueDisplay>(display =>
            display._tmpValue = money.SceneObject.GetComponent<FormattedLocalizedTmp>()!);

        // Starts after the money chip: 28 + 360 + 20 = 408. The 360 must match the width passed
        // for money, or the gap between the two changes.
        var gems = Chip(bar.Transform, "Gems", Left, new Vector2(Margin + 360f + Gap, 0f), 250f, GameIcons.Gem, Palette.Rose);
        var gemsDisplay = gems.SceneObject.AddComponent<IntValueDisplay>(display => display._tmpValue = gems);
        var currency = bar.SceneObject.AddComponent<GameCurrencyDisplay>(display =>
        {
            display._moneyDisplay = moneyDisplay;
            display._gemsDisplay = gemsDisplay;
        });

        var clock = Chip(bar.Transform, "Clock", Middle, Vector2.Zero, 240f, IconShape.Clock, Palette.Sky);
        var clockDisplay = clock.SceneObject.AddComponent<WorldTimeDisplay>(display => display._timeDisplay = clock);

        var water = Chip(bar.Transform, "Water", Right, new Vector2(-Margin, 0f), 280f, GameIcons.Drop, Palette.Water);
        var waterDisplay = water.SceneObject.AddComponent<BuildingWaterDisplay>(display => display._display = water);
        // Counted leftwards from the right edge, past the water chip: -28 - 280 - 20 = -328.
        // Energy therefore stands to the left of water although it is built after it.
        var energy = Chip(bar.Transform, "Energy", Right, new Vector2(-Margin - 280f - Gap, 0f), 280f, GameIcons.Bolt, Palette.Volt);
        var energyDisplay = energy.SceneObject.AddComponent<BuildingEnergyDisplay>(display => display._display = energy);
        return new TopBar(currency, energyDisplay, waterDisplay, clockDisplay);
    }

    /// <summary>A pill with its icon on the left; returns the value label, on an object called "Value".</summary>
    private static Label Chip(Transform bar, string name, Vector2 anchor, Vector2 offset, float width, IconShape icon, Color iconColor)
    {
        // The anchor doubles as the pivot, so the offset runs from the bar's edge to the chip's
        // matching edge: positive on the left, negative on the right, and zero to centre the
        // clock.
        var chip = InterfaceElements.Anchored(name, bar, anchor, anchor, offset, new Vector2(width, ChipHeight));
        InterfaceElements.Panel(chip, Palette.Chip, ChipHeight / 2f);
        InterfaceElements.Icon(
            InterfaceElements.Anchored("Icon", chip.Transform, Left, Left, new Vector2(14f, 0f), new Vector2(IconSize, IconSize)),
            icon, iconColor);
        // 14 before the icon, 60 for it and 14 after put the text at 88. Another 24 stays free on
        // the right, so the 360 wide money chip leaves 248 for its value and the 240 wide clock
        // leaves 128.
        var valueOffset = 14f + IconSize + 14f;
        var value = InterfaceElements.Anchored("Value", chip.Transform, Left, Left, new Vector2(valueOffset, 0f), new Vector2(width - valueOffset - 24f, ChipHeight));
        var label = InterfaceElements.Text(value, string.Empty, ValueFontSize, Palette.Cream, HorizontalAlignment.Left);
        label.WrapText = false;
        return label;
    }
}
