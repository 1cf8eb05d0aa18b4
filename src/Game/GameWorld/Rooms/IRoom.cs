using Game.Core.World.Rooms;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms;

/// <summary>A room of the hotel scene, bound to the model room of its id, that takes visitors at its entrance.</summary>
public interface IRoom : IIdentifiable
{
    event VisitorFreed? VisitorFreed;

    event VisitorEntered? VisitorEntered;

    RoomState? State { get; }

    void Init(RoomState state);

    bool TryAddVisitor(Visitor visitor);

    bool IsFree();
}
