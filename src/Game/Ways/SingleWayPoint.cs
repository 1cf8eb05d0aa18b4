using Engine;
using Game.Visitors.Common;
using Game.Ways.Common;
using Vesk.Common;

namespace Game.Ways;

/// <summary>A spawn spot of the point-based ways: a visitor put here starts at once onto the next way.</summary>
public sealed class SingleWayPoint : Component
{
    internal SingleWay? _nextWay;
    internal WayPoint? _nextWayPoint;

    protected override void OnCreated()
    {
        if (_nextWay == null)
            ScenePart.Report(this, "next way", "visitors put on it stay standing there");
    }

    public void LoadVisitor(Visitor visitor)
    {
        visitor.Movement.SetPosition(Transform, isAgentEnable: true);
        _nextWay?.AddVisitor(visitor, _nextWayPoint);
    }
}
