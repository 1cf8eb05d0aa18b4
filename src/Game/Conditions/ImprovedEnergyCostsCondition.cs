/*
 * Gives the shared improvement cost condition the building's energy as its resource and the
 * config's Energy and IncreaseEnergy as its amounts.
 */
using Game.Core.World;
using Game.Improved.Data;

namespace Game.Conditions;

public class ImprovedEnergyCostsCondition : ImprovedCostsCondition
{
    public ImprovedEnergyCostsCondition(BuildingEnergy energy) : base(energy)
    {
    }

    protected override int GetFirstLevelAmount(ImprovedConfig config) => config.Energy;

    protected override int GetIncrease(ImprovedConfig config) => config.IncreaseEnergy;
}
