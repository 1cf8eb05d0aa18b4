/*
 * Gathers the saved records of the hotel's four collections, which HotelState hands out on loading
 * and collects again on saving.
 */
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff.Data;

namespace Game.Core.World.Data;

public struct HotelStateData
{
    public RoomStateCollectionData Rooms;
    public HotelRoomStateCollectionData HotelRooms;
    public ParkingStateCollectionData Parkings;
    public StaffStateCollectionData Staff;
}
