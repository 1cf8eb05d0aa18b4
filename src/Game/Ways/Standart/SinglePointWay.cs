using Engine;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Ways.Standart;

/// <summary>A spawn spot: a visitor made here starts at once onto the next way.</summary>
public sealed class SinglePointWay : Component
{
    internal NextWayData _nextWayData;

    protected override void OnCreated()
    {
        if (_nextWayData.NextWay == null)
            ScenePart.Report(this, "next way", "visitors put on it stay standing there");
    }

    /// <summary>Puts the visitor on the spot (the agent as it is) and starts him on the next way.</summary>
    public void LoadVisitor(Visitor visitor)
    {
        visitor.Movement.SetTransform(Transform);
        _nextWayData.NextWay?.AddVisitor(visitor, _nextWayData.NextWayPoint);
    }
}
