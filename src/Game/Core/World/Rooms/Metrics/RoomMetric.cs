using Game.Improved.Data;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Rooms.Metrics;

/// <summary>The sum of a room's bonuses of one type, times the boosters other parts of the game attach.</summary>
public class RoomMetric
{
    public readonly ImprovedBonusType MetricType;
    public readonly VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup> Metric;

    public RoomMetric(ImprovedBonusType metricType)
    {
        MetricType = metricType;
        Metric = new VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup>(
            new DoubleValueGroup(new AdditionDoubleMatchGroup()), new MultiplyBoosterGroup());
    }
}
