/*
 * Tests ContentCheck, which goes through the content assets and lists each fault with its asset
 * and key. One test runs it over the shipped content. The other takes a sound FixtureContent,
 * changes it with one entry of Breaks, writes it as assets into a GameHost and compares the fault
 * list with the expected messages. The change must come before Write, and Write before
 * ContentCheck.Run, because the check sees only what was written.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Missions;
using Game.Core.World.Missions.Data;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff.Data;
using Game.Data;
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

        // The joined faults become the failure message, so the test output names the asset to
        // mend.
        Assert.True(check.IsSound, string.Join(Environment.NewLine, check.Faults));
        // Errors logged while loading count too, even if the check does not list them as faults.
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each entry changes a sound FixtureContent, either to plant a flaw or to reach a borderline
    /// case that must still pass. The key is the first argument of a test row, and a row with an
    /// unknown key fails on the lookup. Some entries change a second value to keep another check
    /// quiet: the guest room moved to id 5 also gets a cleaner range of 2 to 5, so only its missing
    /// room is reported.
    /// </summary>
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
        ["a guest room without its room"] = content => (content.HotelRoom.Id, content.Cleaner.RoomTrackerIds) = (5, new Vector2Int(2, 5)),
        ["a stay shorter at most than at least"] = content => content.HotelRoom.BookingTimeInterval = new(120, 60),
        ["a stay of no number"] = content => content.HotelRoom.BookingTimeInterval = new(float.NaN, 120),
        ["a cleaner range past the rooms"] = content => content.Cleaner.RoomTrackerIds = new Vector2Int(1, 9),
        ["a cleaner range holding no guest room"] = content => content.Cleaner.RoomTrackerIds = new Vector2Int(3, 9),
        ["a cleaner range backwards"] = content => content.Cleaner.RoomTrackerIds = new Vector2Int(2, 1),
        ["a counter of another type"] = content => (content.Cafe.ServicePlaces![0]!.BonusType, content.Cafe.ServicePlaces![0]!.Bonus) = (ImprovedBonusType.ServiceProfit, 0),
        ["a counter counted as flow"] = content => content.Cafe.ServicePlaces![0]!.BonusType = ImprovedBonusType.Flow,
        ["too many spaces"] = content => content.Parking.ParkingSpacesConfigs![0]!.NumberSpaces = 5000,
        ["fewer than no spaces"] = content => content.Parking.ParkingSpacesConfigs![0]!.NumberSpaces = -1,
        ["a text missing in one language"] = content => content.Russian.Remove("cleaner"),
        ["a key in capitals"] = content => content.Parking.Name = "Parking",
        ["no metric table"] = content => content.Metrics = null,
        ["a mission naming no room"] = content => content.Missions[1].RoomId = 6,
        ["a mission id twice"] = content => content.Missions[1].Id = 1,
        ["a mission of type 0"] = content => content.Missions[1].MissionType = MissionType.Null,
        ["a mission of an unknown type naming no room"] = content => (content.Missions[1].MissionType, content.Missions[1].RoomId) = ((MissionType)42, 6),
        ["a room level past the top"] = content => content.Missions[1].TargetProgress = 4,
        ["a prestige of every top level"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.RoomPrestige, target: 12),
        ["a prestige past every top level"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.RoomPrestige, target: 13),
        ["listed content the room lacks"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.UpgradeContent, [1, 7], required: 1, target: 3),
        ["no counters listed"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.PurchaseServicePlace, [], required: 0),
        ["more counters required than listed"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.PurchaseServicePlace, [1], required: 2),
        ["an upgrade beyond the listed items"] = content => content.Missions[1] = FixtureContent.Mission(MissionType.UpgradeContent, [1, 2], required: 2, target: 4),
    };

    /// <summary>
    /// A row without messages expects sound content. The limits follow from the fixture, where the
    /// top level is 3 throughout: room 2, its counter and its two items add up to 12, so prestige
    /// 12 passes and 13 does not. A service time of 8 s with an increase of -4 goes 8, 4, 0 and
    /// runs out at level 3. A cleaner range of 1 to 9 passes, though there are only two rooms,
    /// because it holds guest room 2; 3 to 9 holds none and brings two faults, one for the cleaner
    /// and one for the guest room left uncovered.
    /// </summary>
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
    [InlineData("a stay shorter at most than at least", "Data/HotelRooms/HotelRoom1: BookingTimeInterval: the shortest stay 120 s is longer than the longest 60 s")]
    [InlineData("a stay of no number", "Data/HotelRooms/HotelRoom1: BookingTimeInterval: (NaN, 120) is no pair of stay lengths in seconds")]
    [InlineData("a cleaner range past the rooms")]
    [InlineData("a cleaner range holding no guest room", "Data/Staff/Staff1: RoomTrackerIds: 3 to 9 holds no guest room",
        "Data/HotelRooms/HotelRoom1: Id: guest room 2 lies in no cleaner's RoomTrackerIds range")]
    [InlineData("a cleaner range backwards", "Data/Staff/Staff1: RoomTrackerIds: 2 to 1 holds no id",
        "Data/HotelRooms/HotelRoom1: Id: guest room 2 lies in no cleaner's RoomTrackerIds range")]
    [InlineData("a counter of another type", "Data/Rooms/Room1: ServicePlaces[0].BonusType: is ServiceProfit, but a counter's Bonus is its service time in seconds",
        "Data/Rooms/Room1: ServicePlaces[0].Bonus: a service time of 0 s at level 1 is not above 0")]
    [InlineData("a counter counted as flow")]
    [InlineData("too many spaces", "Data/Parkings/Parking1: ParkingSpacesConfigs[0].NumberSpaces: 5000 lies outside 0 to 1000")]
    [InlineData("fewer than no spaces", "Data/Parkings/Parking1: ParkingSpacesConfigs[0].NumberSpaces: -1 lies outside 0 to 1000")]
    [InlineData("a text missing in one language", "Data/Staff/Staff1: Name: \"cleaner\" has no text in Localization/Russian")]
    [InlineData("a key in capitals", "Data/Parkings/Parking1: Name: \"Parking\" has no text in Localization/English",
        "Data/Parkings/Parking1: Name: \"Parking\" has no text in Localization/Russian")]
    [InlineData("no metric table", "Data/ImprovedMetricConfig: _data: is missing")]
    [InlineData("a mission naming no room", "Data/Missions/1/Mission2: RoomId: names room 6, which is not in Data/Rooms/")]
    [InlineData("a mission id twice", "Data/Missions/1/Mission2: Id: 1 is already the id of Data/Missions/1/Mission1")]
    [InlineData("a mission of type 0", "Data/Missions/1/Mission2: MissionType: 0 is no mission type, so the mission has no goal and completes at once")]
    [InlineData("a mission of an unknown type naming no room", "Data/Missions/1/Mission2: MissionType: 42 is no mission type, so the mission has no goal and completes at once")]
    [InlineData("a room level past the top", "Data/Missions/1/Mission2: TargetProgress: 4 lies beyond 3, the top level of room 2")]
    [InlineData("a prestige of every top level")]
    [InlineData("a prestige past every top level", "Data/Missions/1/Mission2: TargetProgress: 13 lies beyond 12, the sum of the top levels of room 2")]
    [InlineData("listed content the room lacks", "Data/Missions/1/Mission2: TotalContentIds[1]: names item 7, which is not in Content of room 2")]
    [InlineData("no counters listed", "Data/Missions/1/Mission2: TotalContentIds: names no item of room 2")]
    [InlineData("more counters required than listed", "Data/Missions/1/Mission2: ContentRequiredCount: asks for 2 items, and 1 of those listed are in room 2")]
    [InlineData("an upgrade beyond the listed items", "Data/Missions/1/Mission2: TargetProgress: level 4 is within reach of 0 listed items, 2 are required")]
    public void Each_content_fault_is_reported_and_logged_with_its_asset_and_key(string broken, params string[] faults)
    {
        using var game = new GameHost();
        // The breaks change these objects in place, so each row needs its own.
        var content = new FixtureContent();
        Breaks[broken](content);
        content.Write(game);

        var check = ContentCheck.Run();

        // Compares the whole list in order, so a fault reported twice, or an extra one set off by
        // the same break, fails the row.
        Assert.Equal(faults, check.Faults);
        Assert.Equal(faults.Length == 0, check.IsSound);
        // Each fault must also be logged as an error with the same text. For a row that expects
        // none this checks nothing, so the log of sound content is not looked at here.
        Assert.All(faults, fault => Assert.True(game.Host.Log.Contains(LogLevel.Error, fault), fault));
    }

    /// <summary>A sound little hotel: a cafe with a counter and two items, a guest room, a cleaner and a car park.</summary>
    private sealed class FixtureContent
    {
        /// <summary>
        /// A Name or Description added to the fixture needs its key here, or the rows that expect
        /// no faults fail. Keys match by case: "Parking" does not find "parking".
        /// </summary>
        private static readonly string[] TextKeys =
            ["room_1", "room_2", "item_1", "item_2", "description", "cleaner", "parking", "spaces", "metric.head", "metric.profit", "metric.upgrade", "mission"];

        /// <summary>
        /// Room runs once for each id, so the two rooms share no items and breaking the first
        /// leaves room 2 sound.
        /// </summary>
        public readonly List<RoomConfig> Rooms = [Room(1), Room(2)];
        /// <summary>
        /// The id ties the guest room to the room with the same id, so it has to be one of those in
        /// Rooms.
        /// </summary>
        public readonly HotelRoomConfig HotelRoom = new() { Id = 2, BookingTimeInterval = new(60, 120) };
        /// <summary>
        /// Both ends of the range count, so 2 to 2 covers guest room 2 alone.
        /// </summary>
        public readonly StaffConfig Cleaner = new() { Id = 1, Name = "cleaner", RoomTrackerIds = new Vector2Int(2, 2), Price = 10 };
        public readonly ParkingConfig Parking = new()
        {
            Id = 1,
            Name = "parking",
            ParkingSpacesConfigs = [new ParkingSpacesConfig { Id = 1, Name = "spaces", NumberSpaces = 2 }],
        };

        public readonly List<string> English = [.. TextKeys];
        /// <summary>
        /// A separate copy of the keys, so removing one here leaves it in English.
        /// </summary>
        public readonly List<string> Russian = [.. TextKeys];

        /// <summary>
        /// Null makes Write leave the asset out, which the check then reports as a missing _data.
        /// </summary>
        public ImprovedMetricConfig? Metrics = new()
        {
            _data = [new ImprovedMetricData { BonusType = ImprovedBonusType.ServiceProfit, HeadName = "metric.head", ProfitFormat = "metric.profit", UpgradeFormat = "metric.upgrade" }],
        };

        /// <summary>
        /// The breaks change or replace the second mission only. It starts out asking for level 2
        /// of room 2, within that room's top level 3; the PlayTime mission before it names no room.
        /// </summary>
        public readonly List<MissionConfig> Missions =
        [
            new() { Id = 1, MissionType = MissionType.PlayTime, TargetProgress = 60, Description = "mission" },
            new() { Id = 2, MissionType = MissionType.UpgradeRoom, RoomId = 2, TargetProgress = 2, Description = "mission" },
        ];

        /// <summary>
        /// Rooms added by a break go to the end of the list, so this stays room 1.
        /// </summary>
        public RoomConfig Cafe => Rooms[0];

        /// <summary>A mission about room 2, in place of the second one.</summary>
        public static MissionConfig Mission(MissionType type, int[]? ids = null, int required = 0, int target = 0) => new()
        {
            Id = 2,
            MissionType = type,
            RoomId = 2,
            TotalContentIds = ids,
            ContentRequiredCount = required,
            TargetProgress = target,
            Description = "mission",
        };

        /// <summary>
        /// Builds a room that has one counter and two content items. Id 1 occurs both as a counter
        /// and as content without a fault, because an item id has to be unique only within its own
        /// list.
        /// </summary>
        public static RoomConfig Room(int id)
        {
            // The counter's time falls by 2 s a level, 8, 6, 4, and so stays above 0 up to the top
            // level.
            var room = RoomFixture.Config(id, Item(1),
                places: [Item(1, ImprovedBonusType.Time, bonus: 8, increase: -2)],
                content: [Item(1), Item(2)]);
            room.Description = "description";
            return room;
        }

        /// <summary>
        /// Asset names come from the place in the list and not from the id. A second room with id 1
        /// is therefore written as Room3 beside Room1 instead of over it, and the check gets to see
        /// both.
        /// </summary>
        public void Write(GameHost game)
        {
            for (var index = 0; index < Rooms.Count; index++)
                game.WriteAsset(RoomFixture.Folder, $"Room{index + 1}", Rooms[index]);
            game.WriteAsset(HotelFixture.GuestRoomFolder, "HotelRoom1", HotelRoom);
            game.WriteAsset(HotelFixture.StaffFolder, "Staff1", Cleaner);
            game.WriteAsset(ParkingFixture.Folder, "Parking1", Parking);
            // The missions share folder 1, which gives the messages their Data/Missions/1/ path.
            for (var index = 0; index < Missions.Count; index++)
                game.WriteAsset(MissionCollection.ConfigFolder + "1", $"Mission{index + 1}", Missions[index]);
            if (Metrics != null)
                game.WriteAsset("Data", "ImprovedMetricConfig", Metrics);
            game.WriteAsset("Localization", "English", Texts(English));
            game.WriteAsset("Localization", "Russian", Texts(Russian));
        }

        private static ImprovedConfig Item(int id, ImprovedBonusType type = ImprovedBonusType.ServiceProfit, double bonus = 10, double increase = 2)
        {
            // One step for each level up to maximumLevel 3, where the step at index i leads to
            // level i + 1; a shorter table or a step out of place is a fault. The steps name room
            // 1, which the fixture has, and ask for no more than its top level 3. Raising
            // maximumLevel means adding a step and working out the expected messages again.
            var item = ItemFixture.Config(id: id, bonusType: type, bonus: bonus, increaseBonus: increase, maximumLevel: 3,
                steps: [ItemFixture.Step(1, targetRoomId: 1), ItemFixture.Step(2, targetRoomId: 1, targetRoomLevel: 1), ItemFixture.Step(3, time: 60, targetRoomId: 1, targetRoomLevel: 3)]);
            item.Description = "description";
            return item;
        }

        /// <summary>
        /// Each key doubles as its own text, since the check's messages turn on whether a key has a
        /// text and not on what it says.
        /// </summary>
        private static ListHolder<NodeLocalization> Texts(List<string> keys) =>
            new() { Values = keys.ConvertAll(key => new NodeLocalization { Key = key, Value = key }) };
    }
}
