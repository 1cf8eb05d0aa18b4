/*
 * Wraps the guest rooms' saved records; the list may be null.
 */
namespace Game.Core.World.Rooms.Data;

public struct HotelRoomStateCollectionData
{
    public List<HotelRoomStateData>? Content;
}
