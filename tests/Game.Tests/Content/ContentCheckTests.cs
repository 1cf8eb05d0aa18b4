using Engine;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff.Data;
using Game.Improved.Data;
using Game.Tests.Fixtures;
using Vesk.Common;
using Vesk.Localization;

namespace Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_is_sound_and_loads_without_an_error()
    {
        using var game = GameHost.WithShippedContent();

        var check = ContentCheck.Run();

        Assert.True(check.IsSound, string.Join(Environment.NewLine, check.Faults));
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    private static readonly Dictionary<string, Action<FixtureContent>> Breaks = new()
    {
        ["nothing"] = _ => { },
        ["a room id twice"] = content => content.Rooms.Add(FixtureContent.Room(1)),
        ["an item id twice in a list"] = content => content.Cafe.Content![1]!.Id = 1,
        ["a step to the wrong level"] = content => content.Cafe.Content![0]!.UpgradeLevelData.Levels![1].Level = 3,
        ["a step naming no room"] = content => content.Cafe.Content![0]!.UpgradeLevelData.Levels![0].TargetRoomId = 7,
        ["a step beyond the room's top"] = content => content.Cafe.Content![0]!.UpgradeLevelData.Levels![2].TargetRoomLevel = 4,
        ["a short table"] = content => content.Cafe.Content![0]!.UpgradeLevelData.Levels = content.Cafe.Content![0]!.UpgradeLevelData.Levels![..2],
        ["a service time running out"] = content => content.Cafe.ServicePlaces![0]!.IncreaseBonus = -4,
        ["a guest room without its room"] = content => content.HotelRoom.Id = 5,
        ["a cleaner range past the rooms"] = content => content.Cleaner.RoomTrackerIds = new Vector2Int(2, 9),
        ["a text missing in one language"] = content => content.Russian.Remove("cleaner"),
        ["a key in capitals"] = content => content.Parking.Name = "Parking",
        ["no metric table"] = content => content.Metrics = null,
    };

    [Theory]
    [InlineData("nothing")]
    [InlineData("a room id twice", "Data/Rooms/Room3: Id: 1 is already the id of Data/Rooms/Room1")]
    [InlineData("an item id twice in a list", "Data/Rooms/Room1: Content[1].Id: 1 comes twice in Content")]
    [InlineData("a step to the wrong level", "Data/Rooms/Room1: Content[0].UpgradeLevelData.Levels[1].Level: is 3, the step at this place leads to level 2")]
    [InlineData("a step naming no room", "Data/Rooms/Room1: Content[0].UpgradeLevelData.Levels[0].TargetRoomId: names room 7, which is not in Data/Rooms/")]
    [InlineData("a step beyond the room's top", "Data/Rooms/Room1: Content[0].UpgradeLevelData.Levels[2].TargetRoomLevel: 4 lies beyond the top level 3 of room 1")]
    [InlineData("a short table", "Data/Rooms/Room1: Content[0].UpgradeLevelData.Levels: lists 2 steps for MaximumLevel 3")]
    [InlineData("a service time running out", "Data/Rooms/Room1: ServicePlaces[0].IncreaseBonus: brings the service time to 0 s at level 3")]
    [InlineData("a guest room without its room", "Data/HotelRooms/HotelRoom1: Id: names room 5, which is not in Data/Rooms/")]
    [InlineData("a cleaner range past the rooms", "Data/Staff/Staff1: RoomTrackerIds.Y: names room 9, which is not in Data/Rooms/")]
    [InlineData("a text missing in one language", "Data/Staff/Staff1: Name: \"cleaner\" has no text in Localization/Russian")]
    [InlineData("a key in capitals", "Data/Parkings/Parking1: Name: \"Parking\" has no text in Localization/English",
        "Data/Parkings/Parking1: Name: \"Parking\" has no text in Localization/Russian")]
    [InlineData("no metric table", "Data/ImprovedMetricConfig: _data: is missing")]
    public void Each_content_fault_is_reported_and_logged_with_its_asset_and_key(string broken, params string[] faults)
    {
        using var game = new GameHost();
        var content = new FixtureContent();
        Breaks[broken](content);
        content.Write(game);

        var check = ContentCheck.Run();

        Assert.Equal(faults, check.Faults);
        Assert.Equal(faults.Length == 0, check.IsSound);
        Assert.All(faults, fault => Assert.True(game.Host.Log.Contains(LogLevel.Error, fault), fault));
    }

    /// <summary>A sound little hotel: a cafe with a counter and two items, a guest room, a cleaner and a car park.</summary>
    private sealed class FixtureContent
    {
        private static readonly string[] TextKeys =
            ["room_1", "room_2", "item_1", "item_2", "description", "cleaner", "parking", "spaces", "metric.head", "metric.profit", "metric.upgrade"];

        public readonly List<RoomConfig> Rooms = [Room(1), Room(2)];
        public readonly HotelRoomConfig HotelRoom = new() { Id = 2, BookingTimeInterval = new(60, 120) };
        public readonly StaffConfig Cleaner = new() { Id = 1, Name = "cleaner", RoomTrackerIds = new Vector2Int(2, 2), Price = 10 };
        public readonly ParkingConfig Parking = new()
        {
            Id = 1,
            Name = "parking",
            ParkingSpacesConfigs = [new ParkingSpacesConfig { Id = 1, Name = "spaces", NumberSpaces = 2 }],
        };

        public readonly List<string> English = [.. TextKeys];
        public readonly List<string> Russian = [.. TextKeys];

        public ImprovedMetricConfig? Metrics = new()
        {
            _data = [new ImprovedMetricData { BonusType = ImprovedBonusType.ServiceProfit, HeadName = "metric.head", ProfitFormat = "metric.profit", UpgradeFormat = "metric.upgrade" }],
        };

        public RoomConfig Cafe => Rooms[0];

        public static RoomConfig Room(int id)
        {
            var room = RoomFixture.Config(id, Item(1),
                places: [Item(1, ImprovedBonusType.Time, bonus: 8, increase: -2)],
                content: [Item(1), Item(2)]);
            room.Description = "description";
            return room;
        }

        public void Write(GameHost game)
        {
            for (var index = 0; index < Rooms.Count; index++)
                game.WriteAsset(RoomFixture.Folder, $"Room{index + 1}", Rooms[index]);
            game.WriteAsset(HotelFixture.GuestRoomFolder, "HotelRoom1", HotelRoom);
            game.WriteAsset(HotelFixture.StaffFolder, "Staff1", Cleaner);
            game.WriteAsset(ParkingFixture.Folder, "Parking1", Parking);
            if (Metrics != null)
                game.WriteAsset("Data", "ImprovedMetricConfig", Metrics);
            game.WriteAsset("Localization", "English", Texts(English));
            game.WriteAsset("Localization", "Russian", Texts(Russian));
        }

        private static ImprovedConfig Item(int id, ImprovedBonusType type = ImprovedBonusType.ServiceProfit, double bonus = 10, double increase = 2)
        {
            var item = ItemFixture.Config(id: id, bonusType: type, bonus: bonus, increaseBonus: increase, maximumLevel: 3,
                steps: [ItemFixture.Step(1, targetRoomId: 1), ItemFixture.Step(2, targetRoomId: 1, targetRoomLevel: 1), ItemFixture.Step(3, time: 60, targetRoomId: 1, targetRoomLevel: 3)]);
            item.Description = "description";
            return item;
        }

        private static ListHolder<NodeLocalization> Texts(List<string> keys) =>
            new() { Values = keys.ConvertAll(key => new NodeLocalization { Key = key, Value = key }) };
    }
}
