using System.Numerics;
using Engine;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff;
using Game.Core.World.Staff.Data;
using Game.Core.World.Data;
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

    /// <summary>A room whose single content item makes <paramref name="output"/> of a supply or bonus per level.</summary>
    public static RoomConfig Producer(GameHost game, int id, ImprovedBonusType type, double output, double ownBonus = 0, int energy = 0, int water = 0)
    {
        var room = RoomFixture.Config(id,
            ItemFixture.Config(id: id, bonusType: type, bonus: ownBonus, increaseBonus: 0, energy: energy, water: water),
            content: [ItemFixture.Config(id: 1, bonusType: type, bonus: output, increaseBonus: output)]);
        game.WriteAsset(RoomFixture.Folder, $"Room{id:D3}", room);
        return room;
    }

    /// <summary>A room that earns per served visitor and uses energy and water from its first level.</summary>
    public static RoomConfig Consumer(GameHost game, int id, int energy, int water = 0, int increaseEnergy = 0)
    {
        var room = RoomFixture.Config(id, ItemFixture.Config(id: id, bonusType: ImprovedBonusType.ServiceProfit, bonus: 1, energy: energy, increaseEnergy: increaseEnergy, water: water));
        game.WriteAsset(RoomFixture.Folder, $"Room{id:D3}", room);
        return room;
    }

    /// <summary>A hotel record with the rooms' own items and content at the given levels.</summary>
    public static HotelStateData Record(params (int Id, int Level, int ContentLevel)[] rooms)
    {
        var saved = new List<RoomStateData>();
        foreach (var (id, level, contentLevel) in rooms)
        {
            saved.Add(new RoomStateData
            {
                Id = id,
                Improvement = ItemFixture.Saved(id, level),
                Content = new RoomContentStateData { Content = [ItemFixture.Saved(1, contentLevel)] },
            });
        }

        return new HotelStateData { Rooms = new RoomStateCollectionData { Content = saved } };
    }
}
