/*
 * Adds up the ProfitBonus metrics of the rooms and turns the sum into a multiplier, which
 * HotelState adds to the guest rooms' income boosters. A change in the sum reaches
 * TotalBonusOnValueChanged, which stores the new factor and announces it.
 */
using Game.Core.World.Rooms;
using Game.Improved.Data;
using Vesk.Boosters.Common;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World;

/// <summary>The rooms' profit-bonus percents as one factor on every guest room's income.</summary>
public class HotelProfitBonus : IBooster, IValue<double>
{
    // Always active, so there is never a change to announce.
    public event Action<bool>? ActiveChanged
    {
        add { }
        remove { }
    }

    public event Action<double>? ValueChanged;
    private double _value;
    private readonly DoubleValueGroup _totalBonus = new(new AdditionDoubleMatchGroup());

    public HotelProfitBonus(RoomStateCollection rooms)
    {
        foreach (var room in rooms)
        {
            if (room.Metrics.TryGetMetric(ImprovedBonusType.ProfitBonus, out var metric))
                _totalBonus.Add(metric!.Metric, isRecalculate: false);
        }

        // Subscribed before the recalculation because _value is set only in the handler; the other
        // way round, a total announced by Recalculate would be missed.
        _totalBonus.ValueChanged += TotalBonusOnValueChanged;
        _totalBonus.Recalculate();
    }

    public bool IsActive => true;

    public double Value => _value;

    public void SetActive(bool isActive)
    {
    }

    private void TotalBonusOnValueChanged(double percent)
    {
        // A total of 25 percent gives 1 + 0.01 * 25 = 1.25.
        _value = 1 + (0.01 * percent);
        ValueChanged?.Invoke(_value);
    }
}
