using Game.Visitors.Common;
using Game.Ways.Common;

namespace Game.Ways;

/// <summary>Walks visitors along its points in order, then on to the next way or out through its event.</summary>
public sealed class SingleWay : Way
{
    internal NextWay? _nextWay;

    public override void AddVisitor(Visitor visitor, WayPoint? point)
    {
        var index = GetIndex(point);
        if ((uint)index >= (uint)_points.Length)
        {
            // No points, or an id beyond the way: there is nothing to walk here.
            HandOn(visitor);
            return;
        }

        _points[index].AddVisitor(visitor);
    }

    protected override void OnVisitorFreed(int id, Visitor visitor)
    {
        var next = id + 1;
        if (next >= 0 && next < _points.Length)
        {
            _points[next].AddVisitor(visitor);
            return;
        }

        HandOn(visitor);
    }

    private void HandOn(Visitor visitor)
    {
        if (_nextWay != null && _nextWay.TryGetNextWay(out var data) && data.NextWay != null)
        {
            data.NextWay.AddVisitor(visitor, data.NextWayPoint);
            return;
        }

        RaiseVisitorFreed(visitor);
    }
}
