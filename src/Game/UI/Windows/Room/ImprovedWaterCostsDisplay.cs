using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Increments;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>The water the chosen item uses and what its next level adds.</summary>
public sealed class ImprovedWaterCostsDisplay : ImprovedResourceCostsDisplay
{
    internal Localized _waterCostsDisplay = null!;

    private protected override Localized Text => _waterCostsDisplay;

    private protected override IntLinearIncrement GetCosts(ImprovedState state) => state.WaterCosts;

    private protected override int GetIncrease(ImprovedConfig config) => config.IncreaseWater;
}
