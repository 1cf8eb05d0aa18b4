/*
 * Wraps the rooms' saved records; the list may be null.
 */
namespace Game.Core.World.Rooms.Data;

public struct RoomStateCollectionData
{
    public List<RoomStateData>? Content;
}
