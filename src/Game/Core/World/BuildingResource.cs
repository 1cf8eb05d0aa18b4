using Game.Core.World.Rooms;
using Game.Improved.Data;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World;

/// <summary>
/// One supply of the building: what the generator rooms make against what the other rooms use.
/// A generator room's output counts whether it is open or not.
/// </summary>
public abstract class BuildingResource
{
    /// <summary>Carries the current use and the current generation.</summary>
    public event Action<int, double>? Changed;

    public readonly DoubleValueGroup Generation = new(new AdditionDoubleMatchGroup());
    public readonly IntValueGroup Costs = new(new AdditionIntMatchGroup());

    protected BuildingResource(RoomStateCollection rooms, ImprovedBonusType generatorType)
    {
        foreach (var room in rooms)
        {
            Costs.Add(GetCosts(room), isRecalculate: true);
            if (room.Content.ProfitType == generatorType)
                Generation.Add(room.Content.Profit, isRecalculate: true);
        }

        Generation.ValueChanged += GenerationOnValueChanged;
        Costs.ValueChanged += CostsOnValueChanged;
    }

    /// <summary>Whether the generation covers the current use and <paramref name="amount"/> more.</summary>
    public bool IsEnough(int amount) => Generation.Value >= (double)amount + Costs.Value;

    protected abstract IValue<int> GetCosts(RoomState room);

    private void GenerationOnValueChanged(double generation)
    {
        Changed?.Invoke(Costs.Value, generation);
    }

    private void CostsOnValueChanged(int costs)
    {
        Changed?.Invoke(costs, Generation.Value);
    }
}
