using Game.Core.World.Rooms;
using Game.Visitors.Common;

namespace Game.GameWorld.Rooms.Content;

/// <summary>A content whose items show but take nobody, as a power plant's generators.</summary>
public sealed class EmptyRoomContent : RoomContent
{
    public override event Delegates.VisitorFreed? VisitorFreed
    {
        add { }
        remove { }
    }

    public override bool IsFree() => false;

    public override int GetFreePlaceCount() => 0;

    public override bool TryAddVisitor(Visitor visitor) => false;

    public override bool TryLoadVisitor(Visitor visitor) => false;

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        return false;
    }
}
