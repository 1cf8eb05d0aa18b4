using System.Numerics;
using Engine;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff;
using Game.Core.World.Staff.Data;
using Game.Improved.Data;

namespace Game.Tests.Fixtures;

/// <summary>Writes the hotel's configuration assets: guest rooms with their rooms, and cleaners.</summary>
public static class HotelFixture
{
    public const string GuestRoomFolder = "Data/HotelRooms";
    public const string StaffFolder = "Data/Staff";

    /// <summary>A guest room whose room earns <paramref name="profit"/> per game hour from its first level.</summary>
    public static RoomConfig GuestRoom(GameHost game, int id, double profit = 40, float shortest = 120, float longest = 300)
    {
        var room = RoomFixture.Config(id, ItemFixture.Config(id: id, bonusType: ImprovedBonusType.ProfitByPeriod, bonus: profit, increaseBonus: 0));
        game.WriteAsset(RoomFixture.Folder, $"Room{id:D3}", room);
        game.WriteAsset(GuestRoomFolder, $"HotelRoom{id:D3}", new HotelRoomConfig { Id = id, BookingTimeInterval = new Vector2(shortest, longest) });
        return room;
    }

    public static void Cleaner(GameHost game, int id, int firstRoom, int lastRoom) =>
        game.WriteAsset(StaffFolder, $"Staff{id:D3}", new StaffConfig { Id = id, Name = "staff_" + id, RoomTrackerIds = new Vector2Int(firstRoom, lastRoom), Price = 1000 });

    /// <summary>Rooms, guest rooms and cleaners as a load builds them, from the rooms' levels.</summary>
    public static (RoomStateCollection Rooms, HotelRoomStateCollection HotelRooms, StaffStateCollection Staff) Load(
        List<RoomStateData>? rooms = null, List<HotelRoomStateData>? hotelRooms = null, List<StaffStateData>? staff = null)
    {
        var roomStates = new RoomStateCollection(rooms);
        return (roomStates, new HotelRoomStateCollection(hotelRooms, roomStates), new StaffStateCollection(staff));
    }

    public static RoomStateData Opened(int id, int level = 1) => new() { Id = id, Improvement = ItemFixture.Saved(id, level) };
}
