using Game.Visitors.Common;

namespace Game.Ways.Standart;

/// <summary>A way that passes its visitors on to the next way at its end, when the scene gives one.</summary>
public sealed class AdvancedStandartWay : StandartWay
{
    internal NextWayData _nextWayData;

    protected override void OnVisitorFreed(Visitor visitor)
    {
        if (_nextWayData.NextWay is { } nextWay)
        {
            nextWay.AddVisitor(visitor, _nextWayData.NextWayPoint);
            return;
        }

        base.OnVisitorFreed(visitor);
    }
}
