/*
 * Groups the bonuses of a room's items by type, with one summed metric for each type. Add picks
 * the type, finds or creates its metric through GetMetric, and puts the item's bonus into the base
 * value. Adding items does not recalculate, so Recalculate has to follow the last of them before
 * the sums are read.
 */
using System.Collections;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Values;

namespace Game.Core.World.Rooms.Metrics;

/// <summary>One metric per bonus type among a room's items, in the order they were first met.</summary>
public class RoomMetrics : IEnumerable<RoomMetric>
{
    private const double _secondsPerMinute = 60;

    private readonly List<RoomMetric> _metrics = [];

    public RoomMetrics Add(ImprovedState item)
    {
        var type = item.Config.BonusType;
        // Both types hold seconds per visitor and share the Flow metric as visitors per minute: a
        // bonus of 20 becomes 60 / 20 = 3, and two such items sum to 6. No metric of type Time
        // comes from this path.
        if (type is ImprovedBonusType.Time or ImprovedBonusType.Flow)
            return Add(ImprovedBonusType.Flow, new FlowPerTime(item.Bonus, _secondsPerMinute), isRecalculate: false);

        return Add(type, item.Bonus, isRecalculate: false);
    }

    public RoomMetrics Add(IEnumerable<ImprovedState> items)
    {
        foreach (var item in items)
            Add(item);
        return this;
    }

    public RoomMetrics Add(ImprovedBonusType type, IValue<double> value, bool isRecalculate)
    {
        GetMetric(type, out var metric);
        metric.Metric.BaseValue.Add(value, isRecalculate);
        return this;
    }

    public void Recalculate()
    {
        foreach (var metric in _metrics)
            metric.Metric.BaseValue.Recalculate();
    }

    /// <summary>The metric of the type, made empty when the room has none yet.</summary>
    public bool GetMetric(ImprovedBonusType type, out RoomMetric metric)
    {
        if (TryGetMetric(type, out var found))
        {
            metric = found!;
            return true;
        }

        // The new metric is stored before it is handed out, so later requests for the type share
        // it. Creating one during an enumeration of the metrics makes that enumeration fail.
        metric = new RoomMetric(type);
        _metrics.Add(metric);
        return true;
    }

    public bool TryGetMetric(ImprovedBonusType type, out RoomMetric? metric)
    {
        foreach (var candidate in _metrics)
        {
            if (candidate.MetricType == type)
            {
                metric = candidate;
                return true;
            }
        }

        metric = null;
        return false;
    }

    public IEnumerator<RoomMetric> GetEnumerator() => _metrics.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
