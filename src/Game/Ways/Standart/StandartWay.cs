using Engine;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Ways.Standart;

/// <summary>
/// Walks visitors point by point along a chain laid out in the scene and lets them go at its end.
/// It keeps no list of them: a visitor's progress is the walk that waits for him to arrive.
/// </summary>
public class StandartWay : Component
{
    internal Transform[] _points = [];

    private readonly VisitorMoveToPointGroup _visitorMoveToPointGroup = new();

    public StandartWay()
    {
        _visitorMoveToPointGroup.VisitorFreed += GroupOnVisitorFreed;
    }

    /// <summary>A visitor reached the last point and the way has nowhere further to send him.</summary>
    public event Action<Visitor>? VisitorFreed;

    protected override void OnCreated()
    {
        if (_points.Length == 0)
            ScenePart.Report(this, "points", "it hands every visitor straight on from where he stands");
    }

    /// <summary>
    /// Walks the visitor from where he stands to the start point, or to the first point when none is
    /// given or the way does not hold it, and on from there.
    /// </summary>
    public void AddVisitor(Visitor visitor, Transform? startPoint = null)
    {
        if (_points.Length == 0)
        {
            OnVisitorFreed(visitor);
            return;
        }

        var index = startPoint == null ? 0 : Math.Max(0, Array.IndexOf(_points, startPoint));
        _visitorMoveToPointGroup.Add(visitor, _points[index], index);
    }

    /// <summary>The first point, where senders place new visitors; none on a way without points.</summary>
    public Transform? GetStartPoint() => _points.Length == 0 ? null : _points[0];

    /// <summary>Called at the end of the chain.</summary>
    protected virtual void OnVisitorFreed(Visitor visitor) => VisitorFreed?.Invoke(visitor);

    private void GroupOnVisitorFreed(Visitor visitor, int pointIndex)
    {
        var next = pointIndex + 1;
        if (next >= _points.Length)
        {
            OnVisitorFreed(visitor);
            return;
        }

        _visitorMoveToPointGroup.Add(visitor, _points[next], next);
    }
}
