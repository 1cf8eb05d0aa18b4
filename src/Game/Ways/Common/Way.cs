using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Ways.Common;

/// <summary>A way of way-point components: it hears every arrival at its points and decides where the visitor goes next.</summary>
public abstract class Way : Component
{
    internal WayPoint[] _points = [];

    private readonly Action<int, Visitor> _pointOnVisitorFreed;

    protected Way()
    {
        _pointOnVisitorFreed = OnVisitorFreed;
    }

    public event Action<Visitor>? VisitorFreed;

    protected override void OnCreated()
    {
        if (_points.Length == 0)
            ScenePart.Report(this, "points", "it hands every visitor straight on from where he stands");

        for (var index = 0; index < _points.Length; index++)
        {
            var point = _points[index];
            point.VisitorFreed += _pointOnVisitorFreed;
            if (point.Id != index)
                Log.Warning($"The way point \"{point.Transform.Path}\" has the id {point.Id} but stands at {index} in \"{Transform.Path}\"; visitors may skip points.");
        }
    }

    public abstract void AddVisitor(Visitor visitor, WayPoint? point);

    /// <summary>The first point; none on a way without points.</summary>
    public Transform? GetStartPoint() => _points.Length == 0 ? null : _points[0].Transform;

    public Vector3 GetStartPosition() => _points.Length == 0 ? Transform.Position : _points[0].Transform.Position;

    /// <summary>The id of the point on this way; 0 for no point, and 0 with a warning for one the way does not hold.</summary>
    public int GetIndex(WayPoint? point)
    {
        if (point == null)
            return 0;
        foreach (var own in _points)
        {
            if (own == point)
                return own.Id;
        }

        Log.Warning($"Point can not be null (way \"{Transform.Path}\", point \"{point.Transform.Path}\")");
        return 0;
    }

    protected abstract void OnVisitorFreed(int id, Visitor visitor);

    protected void RaiseVisitorFreed(Visitor visitor) => VisitorFreed?.Invoke(visitor);
}
