using Engine;
using Game.GameWorld.Building;
using Game.Visitors.Common;

namespace Game.GameWorld.Senders;

/// <summary>A sender whose visitors walk to the hotel along the street.</summary>
public abstract class VisitorSender : PacedVisitorSender
{
    internal WayToBuilding? _wayToBuilding;

    /// <summary>A new visitor standing at the point; none when the scene cannot make one.</summary>
    public Visitor? GetVisitor(Transform point) => _visitorCreator?.GetRandom(point.Position);
}
