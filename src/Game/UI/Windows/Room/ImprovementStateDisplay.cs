/*
 * Set points the whole panel at one item: it passes the state to the energy and water lines, looks
 * up title, icon and rounding for the item's bonus type, and then follows the bonus value. Each
 * change of that value runs Render, which rebuilds the text through BonusText. BonusText is static
 * and uses only its arguments, so it gives the same wording without a panel. The value and the
 * increase are formatted by two switches over the same kinds, which have to be kept in step.
 */
using System.Globalization;
using Engine;
using Engine.Interface;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.Time;

namespace Game.UI.Windows.Room;

/// <summary>The chosen item's bonus under its kind's title and icon, with what the next level adds.</summary>
public sealed class ImprovementStateDisplay : Component
{
    /// <summary>
    /// The leading space is part of the tag, so it separates the value from the coloured increase.
    /// </summary>
    private const string Green = " <color=#68F500>";
    private const string EndColor = "</color>";

    internal ImprovedEnergyCostsDisplay _energyCostsDisplay = null!;
    internal ImprovedWaterCostsDisplay _waterCostsDisplay = null!;
    internal LocalizedTmp _header = null!;
    internal Image _icon = null!;
    internal Label _bonusDisplay = null!;
    internal ImprovedMetricConfig? _metricConfig;

    private readonly Action<double> _render;
    private ImprovedState? _improvedState;
    private ImprovedMetricData _improvedMetricData;

    public ImprovementStateDisplay()
    {
        _render = Render;
    }

    public void Set(ImprovedState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        _energyCostsDisplay.Set(state);
        _waterCostsDisplay.Set(state);
        // The previous item must be released before the field is replaced, or its later changes
        // would still call Render and redraw the new item's text with the old item's number.
        // Setting the same item again leaves one subscription.
        _improvedState?.Bonus.ValueChanged -= _render;
        _improvedState = state;
        // Without a metric config the data is default: the title is empty and values are rounded
        // with 0. It has to be looked up before Render, which reads RoundUpTo from it.
        _improvedMetricData = _metricConfig?.Get(state.Config.BonusType) ?? default;
        _header.SetValue(_improvedMetricData.HeadName ?? string.Empty);
        _icon.Icon = IconNames.Find(_improvedMetricData.Icon);
        state.Bonus.ValueChanged += _render;
        Render(state.Bonus.Value);
    }

    /// <summary>The bonus as the window shows it, with the next level's increase unless the item is at its top level.</summary>
    public static string BonusText(ImprovedBonusType type, double bonus, double increase, int roundUpTo, bool isMax)
    {
        // For Energy with bonus 12 and increase 3 the result is "12 <color=#68F500>+3</color>",
        // and just "12" at the top level. Time is the one kind whose increase gets no plus sign,
        // and kinds outside the named ones ignore roundUpTo and pass 0.
        var text = ValueText(type, bonus, roundUpTo);
        return isMax ? text : text + IncreaseText(type, increase, roundUpTo);
    }

    private static string ValueText(ImprovedBonusType type, double bonus, int roundUpTo) => type switch
    {
        ImprovedBonusType.EveryMinuteProfit or ImprovedBonusType.ServiceProfit or ImprovedBonusType.Flow or ImprovedBonusType.ProfitByPeriod => bonus.ToScnString(roundUpTo),
        ImprovedBonusType.Time => TimeConvertor.ToString(bonus, TimeFormat.UpToTwoValuesWithText),
        ImprovedBonusType.Energy or ImprovedBonusType.Water => bonus.ToString(CultureInfo.CurrentCulture),
        ImprovedBonusType.ProfitBonus => bonus.ToScnString(roundUpTo) + "%",
        _ => bonus.ToScnString(0),
    };

    // The kinds without a colour still get a space and a plus, so the increase never runs into the value's digits.
    private static string IncreaseText(ImprovedBonusType type, double increase, int roundUpTo) => type switch
    {
        ImprovedBonusType.EveryMinuteProfit or ImprovedBonusType.ServiceProfit or ImprovedBonusType.Flow or ImprovedBonusType.ProfitByPeriod => Green + "+" + increase.ToScnString(roundUpTo) + EndColor,
        ImprovedBonusType.Time => Green + TimeConvertor.ToString(increase, TimeFormat.UpToTwoValuesWithText) + EndColor,
        ImprovedBonusType.Energy or ImprovedBonusType.Water => Green + "+" + increase.ToString(CultureInfo.CurrentCulture) + EndColor,
        ImprovedBonusType.ProfitBonus => Green + "+" + increase.ToScnString(roundUpTo) + "%" + EndColor,
        _ => " +" + increase.ToScnString(0),
    };

    private void Render(double bonus)
    {
        // The increase and the level are read afresh on each call, so the increase disappears on
        // the first render after the top level is reached.
        var state = _improvedState!;
        _bonusDisplay.Text = BonusText(state.Config.BonusType, bonus, state.Config.IncreaseBonus, _improvedMetricData.RoundUpTo, state.Upgrade.Level.IsMax());
    }
}
