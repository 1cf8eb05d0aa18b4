using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Increments;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>The energy the chosen item uses and what its next level adds.</summary>
public sealed class ImprovedEnergyCostsDisplay : ImprovedResourceCostsDisplay
{
    internal Localized _energyCostsDisplay = null!;

    private protected override Localized Text => _energyCostsDisplay;

    private protected override IntLinearIncrement GetCosts(ImprovedState state) => state.EnergyCosts;

    private protected override int GetIncrease(ImprovedConfig config) => config.IncreaseEnergy;
}
