using Engine;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Visitors.Queue;

/// <summary>
/// The waiting line in front of a counter. It keeps the order and moves people up; the counter
/// decides when the visitor at the head is served and let go.
/// </summary>
public sealed class VisitorQueue : Component
{
    internal VisitorQueuePoint[] _points = [];

    private VisitorQueuePoint? _headQueuePoint;
    private int _visitorCount;

    /// <summary>The visitor at the head was let go; the line has already moved up.</summary>
    public event Action<Visitor>? VisitorFreed;

    /// <summary>The visitor at the head spot is in place.</summary>
    public event Action? Reached;

    public event Action<int>? VisitorCountValueChanged;

    /// <summary>Visitors taken in and not yet let go; every write is announced.</summary>
    public int VisitorCount
    {
        get => _visitorCount;
        set
        {
            _visitorCount = value;
            VisitorCountValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreated()
    {
        if (_points.Length == 0)
        {
            ScenePart.Report(this, "spots", "it refuses every visitor");
            return;
        }

        _headQueuePoint = _points[0];
        _headQueuePoint.Reached += HeadQueuePointOnReached;
    }

    /// <summary>Sends the visitor to the first free spot; false when the line is full.</summary>
    public bool TryAddVisitor(Visitor visitor) => TryTakeVisitor(visitor, isPutOnSpot: false);

    /// <summary>Puts the visitor on the first free spot at once; false when the line is full.</summary>
    public bool TryLoadVisitor(Visitor visitor) => TryTakeVisitor(visitor, isPutOnSpot: true);

    /// <summary>Lets the head visitor go and moves everyone behind him up, keeping their order.</summary>
    public void ToFree()
    {
        if (_headQueuePoint == null)
            return;

        var released = _headQueuePoint.Free();
        var writeIndex = 0;
        for (var index = 1; index < _points.Length; index++)
        {
            var visitor = _points[index].Free();
            if (visitor == null)
                continue;
            _points[writeIndex].AddVisitor(visitor);
            writeIndex++;
        }

        if (released == null)
            return;
        VisitorCount--;
        VisitorFreed?.Invoke(released);
    }

    /// <summary>True while the last spot is free.</summary>
    public bool IsFree() => _points.Length > 0 && !_points[^1].IsBusy;

    public int GetFreePointCount() => _points.Length - VisitorCount;

    private bool TryTakeVisitor(Visitor visitor, bool isPutOnSpot)
    {
        foreach (var point in _points)
        {
            if (point.IsBusy)
                continue;
            if (isPutOnSpot)
                point.LoadVisitor(visitor);
            else
                point.AddVisitor(visitor);
            VisitorCount++;
            return true;
        }

        return false;
    }

    private void HeadQueuePointOnReached() => Reached?.Invoke();
}
