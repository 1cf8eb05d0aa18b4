using Engine;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Occupied;

namespace Game.Interaction.Wait;

/// <summary>A waiting area: visitors stand at free spots, picked at random, until they are taken.</summary>
public sealed class WaitPlace : Component, IVisitorAdditive
{
    internal WaitPoint[]? _waitPoints;

    private OccupiedGroupArray<WaitPoint> _points = new([]);

    public event Delegates.VisitorFreed? VisitorFreed;

    // The area never fills: it takes a visitor whenever one of its spots is free.
    public event Action<bool>? BusyChanged
    {
        add { }
        remove { }
    }

    public bool IsBusy => false;

    public bool TryAddVisitor(Visitor visitor) =>
        _points.TryGetRandomFreePoint(out var point) && point!.TryAddVisitor(visitor);

    public bool TryLoadVisitor(Visitor visitor) =>
        _points.TryGetRandomFreePoint(out var point) && point!.TryLoadVisitor(visitor);

    public bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        return _points.TryGetOccupiedPoint(out var point) && point!.TryGetVisitor(out visitor);
    }

    /// <summary>Takes the visitor from every taken spot, in the scene's order, as the caller walks the sequence.</summary>
    public IEnumerable<Visitor> GetVisitors()
    {
        foreach (var point in _points)
        {
            if (point.IsBusy && point.TryGetVisitor(out var visitor))
                yield return visitor!;
        }
    }

    protected override void OnCreated()
    {
        var points = ScenePoints.Collect(_waitPoints, this);
        _points = new OccupiedGroupArray<WaitPoint>(points);
        Delegates.VisitorFreed pointOnVisitorFreed = PointOnVisitorFreed;
        foreach (var point in points)
        {
            point.Init();
            point.VisitorFreed += pointOnVisitorFreed;
        }
    }

    private void PointOnVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);
}
