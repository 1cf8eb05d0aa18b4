using Game.Core.World.Rooms;
using Game.Improved;

namespace Game.Tutorial.Common;

/// <summary>Finds the item of a room a step is about.</summary>
public static class TutorialTarget
{
    public static ImprovedState? Find(RoomState? room, ContentType type, int id)
    {
        if (room == null)
            return null;
        return type == ContentType.ServicePlace ? room.Service.GetItem(id) : room.Content.GetItem(id);
    }
}
