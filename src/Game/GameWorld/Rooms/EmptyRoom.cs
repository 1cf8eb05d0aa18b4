using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room that is bound to its model room for its items but takes no visitors, such as the power plant.</summary>
public sealed class EmptyRoom : Room
{
    public override bool TryAddVisitor(Visitor visitor) => false;

    public override bool IsFree() => false;
}
