/*
 * Checks the shipped JSON as raw elements instead of through the config classes, so the rules
 * apply to what the files say. Assets loads a folder in file-name order, Rooms indexes the rooms
 * by id, and Items, Upgrade, MaximumLevel and AtLevel reach the level data that the room tests
 * build on. Further tests check guest rooms, staff, car parks, missions, metrics and the texts in
 * both languages. Each test reads its files afresh and changes no shared state, so their order
 * does not matter. Type numbers are compared as plain integers and must stay in step with the
 * content.
 */
using System.Globalization;
using System.Text.Json;
using Game.Scenes;

namespace Game.Tests.Content;

/// <summary>Rules the shipped hotel content must keep: ids, references, level tables, supply and texts.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// The first four constants are BonusType numbers as they stand in the JSON; renumbering that
    /// field means changing them too.
    /// </summary>
    private const int ServiceTime = 3;
    private const int EnergyBonus = 5;
    private const int WaterBonus = 9;
    private const int FlowBonus = 4;
    private const double StartMoney = 250;

    /// <summary>
    /// Compared in sequence with the loaded rooms, so both the order and the gap at 10 are part of
    /// the rule.
    /// </summary>
    private static readonly int[] PlannedRoomIds = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14, 15, 16, 17, 18];
    private static readonly int[] GuestRoomIds = [11, 12, 13, 14, 15, 16, 17, 18];
    private static readonly int[] OpenFromTheStart = [4, 7, 8];
    /// <summary>
    /// UsedKeys takes string values under these property names as text keys. A text field missing
    /// from this list would escape the language tests.
    /// </summary>
    private static readonly string[] TextKeyFields = ["Name", "Description", "HeadName", "ProfitFormat", "UpgradeFormat", "BonusDescription"];

    private static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    private static List<JsonElement> Assets(string folder)
    {
        var files = Directory.GetFiles(Path.Combine(Root, folder), "*.json");
        // GetFiles promises no order, and several tests compare ids in sequence. Ordinal sorting
        // puts "11" before "2", so numbers in file names need a fixed width.
        Array.Sort(files, StringComparer.Ordinal);
        // Clone detaches the element from its document, so it does not depend on the document's
        // lifetime.
        return files.Select(file => JsonDocument.Parse(File.ReadAllText(file)).RootElement.Clone()).ToList();
    }

    /// <summary>
    /// ToDictionary throws on a repeated id, so duplicate rooms fail each test that calls this.
    /// </summary>
    private static Dictionary<int, JsonElement> Rooms() =>
        Assets("Data/Rooms").ToDictionary(room => room.GetProperty("Id").GetInt32());

    /// <summary>
    /// The room itself comes first, then its counters, then its content; the three kinds share the
    /// level and cost fields read by the tests.
    /// </summary>
    private static IEnumerable<JsonElement> Items(JsonElement room) =>
        new[] { room.GetProperty("Improvement") }
            .Concat(room.GetProperty("ServicePlaces").EnumerateArray())
            .Concat(room.GetProperty("Content").EnumerateArray());

    private static JsonElement Upgrade(JsonElement item) => item.GetProperty("UpgradeLevelData");

    private static int MaximumLevel(JsonElement item) => Upgrade(item).GetProperty("MaximumLevel").GetInt32();

    /// <summary>
    /// The value grows in a straight line from level 1, where it equals the base. A Bonus of 10
    /// with an IncreaseBonus of 2 gives 10 + 2 * 4 = 18 at level 5. The field name must have a
    /// counterpart prefixed with "Increase".
    /// </summary>
    private static double AtLevel(JsonElement item, string field, int level) =>
        item.GetProperty(field).GetDouble() + item.GetProperty("Increase" + field).GetDouble() * (level - 1);

    [Fact]
    public void Rooms_are_the_planned_ones_loaded_in_id_order_with_distinct_item_ids()
    {
        var rooms = Assets("Data/Rooms");

        Assert.Equal(PlannedRoomIds, rooms.Select(room => room.GetProperty("Id").GetInt32()));
        foreach (var room in rooms)
        {
            Assert.Equal(1, room.GetProperty("Improvement").GetProperty("Id").GetInt32());
            foreach (var list in new[] { "ServicePlaces", "Content" })
            {
                var ids = room.GetProperty(list).EnumerateArray().Select(item => item.GetProperty("Id").GetInt32()).ToList();
                // Ids must run from 1 without gaps in list order; an empty list passes.
                Assert.Equal(Enumerable.Range(1, ids.Count), ids);
            }
        }
    }

    [Fact]
    public void Every_level_table_lists_each_step_once_and_names_a_reachable_level_of_an_existing_room()
    {
        var rooms = Rooms();
        foreach (var (roomId, room) in rooms)
        {
            foreach (var item in Items(room))
            {
                var where = $"room {roomId} item {item.GetProperty("Name").GetString()}";
                var levels = Upgrade(item).GetProperty("Levels").EnumerateArray().ToList();
                Assert.True(levels.Count == MaximumLevel(item), $"{where}: {levels.Count} steps for {MaximumLevel(item)} levels");
                Assert.InRange(Upgrade(item).GetProperty("StartLevel").GetInt32(), 0, MaximumLevel(item));
                for (var index = 0; index < levels.Count; index++)
                {
                    var step = levels[index];
                    // The step at index n leads from level n to n + 1, so an item at level 2 takes
                    // its next step from Levels[2], which must say 3. The lock-out test below
                    // indexes the table by current level and depends on this.
                    Assert.True(step.GetProperty("Level").GetInt32() == index + 1, $"{where}: step {index} reaches the wrong level");
                    Assert.True(rooms.TryGetValue(step.GetProperty("TargetRoomId").GetInt32(), out var target), $"{where}: step {index + 1} names no room");
                    // A required level of 0 is allowed and is met even by a closed room. The upper
                    // bound is the top level of the target room's own improvement.
                    Assert.InRange(step.GetProperty("TargetRoomLevel").GetInt32(), 0, MaximumLevel(target.GetProperty("Improvement")));
                    Assert.True(step.GetProperty("Time").GetInt32() >= 0, $"{where}: step {index + 1} has a negative time");
                }
            }
        }
    }

    [Fact]
    public void Service_times_stay_above_zero_up_to_the_top_level()
    {
        foreach (var item in Rooms().Values.SelectMany(Items))
        {
            // With a negative increase the shortest time is at the top level, so that one is
            // tested. A time of 3 falling by 0.25 is 0.75 at level 10 and passes; at level 13 it
            // would be 0 and fail.
            if (item.GetProperty("BonusType").GetInt32() == ServiceTime)
                Assert.True(AtLevel(item, "Bonus", MaximumLevel(item)) > 0, item.GetProperty("Name").GetString());
        }
    }

    [Fact]
    public void Room_requirements_never_lock_each_other_out()
    {
        var rooms = Rooms();
        // JsonElement has default struct equality: two elements are equal when they come from the
        // same document and position. Lookups therefore work only with elements of this one load,
        // not with those of another call to Rooms.
        var levels = rooms.Values.SelectMany(Items).ToDictionary(item => item, item => Upgrade(item).GetProperty("StartLevel").GetInt32());
        int RoomLevel(int id) => levels[rooms[id].GetProperty("Improvement")];

        // Repeats passes over the hotel until one changes nothing. Levels only rise and stop at
        // their maximum, so the loop ends, and since a higher level never undoes a met
        // requirement, the order of visits cannot change the outcome.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (roomId, room) in rooms)
            {
                foreach (var item in Items(room))
                {
                    var level = levels[item];
                    var isRoomItself = item.Equals(room.GetProperty("Improvement"));
                    // Items wait until their room reaches level 1; the room's own improvement is
                    // exempt, or no closed room could ever open.
                    if (level == MaximumLevel(item) || (!isRoomItself && RoomLevel(roomId) == 0))
                        continue;
                    var step = Upgrade(item).GetProperty("Levels")[level];
                    // A step needing room 4 at level 3 is passed over while that room stands at 2
                    // and tried again in the next pass. Rooms that wait on each other never move
                    // and show up in the final check.
                    if (RoomLevel(step.GetProperty("TargetRoomId").GetInt32()) < step.GetProperty("TargetRoomLevel").GetInt32())
                        continue;
                    levels[item] = level + 1;
                    changed = true;
                }
            }
        }

        Assert.All(levels, pair => Assert.True(pair.Value == MaximumLevel(pair.Key), $"{pair.Key.GetProperty("Name").GetString()} stops at level {pair.Value}"));
    }

    [Fact]
    public void The_power_plant_and_the_water_tower_can_supply_a_fully_upgraded_hotel()
    {
        double energy = 0, water = 0, energyUse = 0, waterUse = 0;
        foreach (var room in Rooms().Values)
        {
            var content = room.GetProperty("Content");
            // The first content item's BonusType decides what the whole room produces; a room
            // without content gets 0, which matches none of the producing types.
            var profitType = content.GetArrayLength() == 0 ? 0 : content[0].GetProperty("BonusType").GetInt32();
            foreach (var item in Items(room))
            {
                var top = MaximumLevel(item);
                // In an energy room the bonuses of all items count as supply, and their Energy
                // fields are not read as use. Rooms of the flow type are left out of energy use
                // but still count as water users below.
                if (profitType == EnergyBonus)
                    energy += AtLevel(item, "Bonus", top);
                else if (profitType != FlowBonus)
                    energyUse += AtLevel(item, "Energy", top);
                // Decided separately from energy, so an energy room still adds to water use and a
                // water room to energy use.
                if (profitType == WaterBonus)
                    water += AtLevel(item, "Bonus", top);
                else
                    waterUse += AtLevel(item, "Water", top);
            }
        }

        Assert.True(energy >= energyUse, $"energy {energyUse} used of {energy}");
        Assert.True(water >= waterUse, $"water {waterUse} used of {water}");
    }

    [Fact]
    public void A_new_hotel_opens_the_way_the_tutorial_leads()
    {
        var rooms = Rooms();
        foreach (var (id, room) in rooms)
        {
            var improvement = room.GetProperty("Improvement");
            // Start level 1 stands for an open room and 0 for a closed one; no other start level
            // is accepted for a room.
            Assert.Equal(OpenFromTheStart.Contains(id) ? 1 : 0, Upgrade(improvement).GetProperty("StartLevel").GetInt32());
            // The tutorial tops money up to 1.5 times the room's own price before it asks for the opening.
            Assert.True(room.GetProperty("OpenPrice").GetDouble() <= 1.5 * Upgrade(improvement).GetProperty("UpgradePrice").GetDouble(), $"room {id}");
        }

        var reception = rooms[4];
        // An open reception is not enough: its first counter must start at level 1 too.
        Assert.Equal(1, Upgrade(reception.GetProperty("ServicePlaces")[0]).GetProperty("StartLevel").GetInt32());

        // What the tutorial buys must open at once, or its steps would wait on a timer the player never sees.
        var firstRoom = rooms[TutorialBuilder.FirstRoom];
        var bed = firstRoom.GetProperty("Content").EnumerateArray().Single(item => item.GetProperty("Id").GetInt32() == TutorialBuilder.FirstItem);
        Assert.Equal(0, Upgrade(firstRoom.GetProperty("Improvement")).GetProperty("Levels")[0].GetProperty("Time").GetInt32());
        Assert.Equal(0, Upgrade(bed).GetProperty("Levels")[0].GetProperty("Time").GetInt32());
        // The sum is checked, not each price alone, because both purchases come out of the
        // starting money: 150 and 100 would just fit.
        Assert.True(firstRoom.GetProperty("OpenPrice").GetDouble() + Upgrade(bed).GetProperty("UpgradePrice").GetDouble() <= StartMoney);
    }

    [Fact]
    public void Guest_rooms_cleaners_and_car_parks_fit_the_rooms()
    {
        var rooms = Rooms();
        var guestRooms = Assets("Data/HotelRooms");
        Assert.Equal(GuestRoomIds, guestRooms.Select(guestRoom => guestRoom.GetProperty("Id").GetInt32()));
        foreach (var guestRoom in guestRooms)
        {
            var interval = guestRoom.GetProperty("BookingTimeInterval");
            // Requires 1 <= X <= Y, so a reversed interval such as 5 to 3 fails, as does one
            // ending below 1.
            Assert.InRange(interval.GetProperty("X").GetDouble(), 1, interval.GetProperty("Y").GetDouble());
        }

        var ranges = Assets("Data/Staff").Select(staff => staff.GetProperty("RoomTrackerIds"))
            .Select(range => (First: range.GetProperty("X").GetInt32(), Last: range.GetProperty("Y").GetInt32())).ToList();
        Assert.All(ranges, range => Assert.True(rooms.ContainsKey(range.First) && rooms.ContainsKey(range.Last)));
        // Single rejects gaps and overlaps alike. The ends are inclusive, so ranges 11 to 14 and
        // 14 to 18 would fail on room 14.
        Assert.All(GuestRoomIds, id => Assert.Single(ranges, range => range.First <= id && id <= range.Last));

        var parkings = Assets("Data/Parkings");
        Assert.Equal([1, 2], parkings.Select(parking => parking.GetProperty("Id").GetInt32()));
        var groups = parkings.Select(parking => parking.GetProperty("ParkingSpacesConfigs").EnumerateArray().ToList()).ToList();
        // The outer order is that of the car parks and the inner one that of their groups, so
        // moving a group fails as well as resizing it.
        Assert.Equal([[2, 3, 4], [4, 6]], groups.Select(list => list.Select(group => group.GetProperty("NumberSpaces").GetInt32()).ToArray()));
        foreach (var list in groups)
        {
            Assert.Equal(Enumerable.Range(1, list.Count), list.Select(group => group.GetProperty("Id").GetInt32()));
            var prices = list.Select(group => group.GetProperty("BuildPrice").GetDouble()).ToList();
            // Comparing with the sorted copy demands prices that never fall from one group to the
            // next; equal neighbours pass.
            Assert.Equal(prices.Order(), prices);
        }
    }

    /// <summary>
    /// These are folder names under Data/Missions as well as GroupId values. A new group is tested
    /// only once its number is added here.
    /// </summary>
    private static readonly int[] GroupNumbers = [1, 2, 3, 4];

    public static TheoryData<int> MissionGroups => new(GroupNumbers);

    [Theory]
    [MemberData(nameof(MissionGroups))]
    public void Missions_of_a_group_name_rooms_and_items_that_exist(int group)
    {
        var rooms = Rooms();
        var missions = Assets($"Data/Missions/{group}");

        Assert.InRange(missions.Count, 3, 5);
        Assert.Equal(Enumerable.Range(1, missions.Count), missions.Select(mission => mission.GetProperty("Id").GetInt32()));
        foreach (var mission in missions)
        {
            var type = mission.GetProperty("MissionType").GetInt32();
            var where = $"group {group} mission {mission.GetProperty("Id").GetInt32()}";
            Assert.Equal(group, mission.GetProperty("GroupId").GetInt32());
            Assert.True(mission.GetProperty("RewardCount").GetInt32() > 0, where);
            // Type 7 is checked for a positive target alone; its RoomId is not looked up.
            if (type == 7)
            {
                Assert.True(mission.GetProperty("TargetProgress").GetInt32() > 0, where);
                continue;
            }

            Assert.True(rooms.TryGetValue(mission.GetProperty("RoomId").GetInt32(), out var room), $"{where} names no room");
            var target = mission.GetProperty("TargetProgress").GetInt32();
            // The target of type 4 is a level of the room itself.
            if (type == 4)
                Assert.InRange(target, 1, MaximumLevel(room.GetProperty("Improvement")));
            // The target of type 8 is bounded by the levels of all items added up: maximums of 10,
            // 25 and 5 allow up to 40.
            if (type == 8)
                Assert.InRange(target, 1, Items(room).Sum(MaximumLevel));
            if (type is 1 or 4 or 8)
                continue;

            // Types 2, 3, 5 and 6 get this far. 2 and 5 choose among counters, 3 and 6 among
            // content.
            var list = room.GetProperty(type is 2 or 5 ? "ServicePlaces" : "Content").EnumerateArray().ToList();
            var listed = mission.GetProperty("TotalContentIds").EnumerateArray().Select(id => id.GetInt32()).ToList();
            Assert.All(listed, id => Assert.Contains(list, item => item.GetProperty("Id").GetInt32() == id));
            // An empty id list fails here, since no count lies between 1 and 0.
            Assert.InRange(mission.GetProperty("ContentRequiredCount").GetInt32(), 1, listed.Count);
            // The target is a level each listed item must be able to reach, so the lowest maximum
            // decides: items that stop at 10 and 25 allow at most 10.
            if (type is 5 or 6)
                Assert.All(listed, id => Assert.InRange(target, 2, MaximumLevel(list.First(item => item.GetProperty("Id").GetInt32() == id))));
        }
    }

    [Fact]
    public void Missions_together_play_every_goal_and_every_paying_reward()
    {
        var missions = GroupNumbers.SelectMany(group => Assets($"Data/Missions/{group}")).ToList();

        // Distinct and sorted types must equal 1 to 8, so a missing goal fails and so does an
        // unknown one.
        Assert.Equal(Enumerable.Range(1, 8), missions.Select(mission => mission.GetProperty("MissionType").GetInt32()).Distinct().Order());
        Assert.Equal([1, 2, 4], missions.Select(mission => mission.GetProperty("RewardType").GetInt32()).Distinct().Order());
    }

    [Fact]
    public void Every_bonus_type_has_one_metric_record()
    {
        var records = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Data/ImprovedMetricConfig.json")))
            .RootElement.GetProperty("_data").EnumerateArray().ToList();

        // Nothing is sorted or made distinct here, so the records must stand in order 1 to 9
        // without repeats.
        Assert.Equal(Enumerable.Range(1, 9), records.Select(record => record.GetProperty("BonusType").GetInt32()));
        Assert.All(records, record => Assert.InRange(record.GetProperty("RoundUpTo").GetInt32(), 0, 3));
    }

    public static TheoryData<string> Languages => new() { "English", "Russian" };

    /// <summary>
    /// A key listed twice makes ToDictionary throw, which fails the tests that load that language.
    /// </summary>
    private static Dictionary<string, string> Texts(string language) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, $"Localization/{language}.json")))
            .RootElement.GetProperty("Values").EnumerateArray()
            .ToDictionary(entry => entry.GetProperty("Key").GetString()!, entry => entry.GetProperty("Value").GetString()!);

    private static HashSet<string> ContentKeys() =>
        new[] { "Data", "Purchases" }.SelectMany(folder => Directory.GetFiles(Path.Combine(Root, folder), "*.json", SearchOption.AllDirectories))
            .SelectMany(file => UsedKeys(JsonDocument.Parse(File.ReadAllText(file)).RootElement)).ToHashSet();

    /// <summary>
    /// Gathers text keys at any depth. A string under a listed name is yielded; any other value,
    /// even under such a name, is searched further, and plain values elsewhere yield nothing.
    /// </summary>
    private static IEnumerable<string> UsedKeys(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
            return element.EnumerateArray().SelectMany(UsedKeys);
        if (element.ValueKind != JsonValueKind.Object)
            return [];
        return element.EnumerateObject().SelectMany(property =>
            TextKeyFields.Contains(property.Name) && property.Value.ValueKind == JsonValueKind.String
                ? [property.Value.GetString()!]
                : UsedKeys(property.Value));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_key_the_content_uses_has_a_text(string language)
    {
        var texts = Texts(language);
        var used = ContentKeys();

        Assert.DoesNotContain(used, key => !texts.ContainsKey(key));
        Assert.DoesNotContain(used, key => key.Any(char.IsUpper));
        // Key sets must match in both directions, including texts the content does not use. For
        // English this compares the file with itself, so the Russian row does the work.
        Assert.Equal(texts.Keys.Order(), Texts("English").Keys.Order());
        Assert.All(texts.Values, value => Assert.False(string.IsNullOrWhiteSpace(value)));
    }

    [Fact]
    public void Russian_texts_are_translated_rather_than_copied()
    {
        var english = Texts("English");
        var russian = Texts("Russian");
        foreach (var key in ContentKeys())
        {
            // A text without Latin letters, such as "{0}/{1}", has nothing to translate and is
            // skipped. Otherwise one Cyrillic letter is enough, so names left in Latin script may
            // stand beside it.
            if (english[key].Any(char.IsAsciiLetter))
                Assert.True(russian[key].Any(letter => letter is >= 'А' and <= 'я'), $"{key}: \"{russian[key]}\"");
        }
    }

    // Arguments each goal hands to its description: room name, counts, item name, level, duration.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Mission_and_metric_patterns_take_the_arguments_they_are_given(string language)
    {
        var texts = Texts(language);
        // Keyed by MissionType. Format throws when a pattern refers past the array: "{3}" fails
        // for type 2 with three arguments and passes for type 5 with four. Arguments a pattern
        // leaves out are not noticed.
        var argumentCounts = new Dictionary<int, int> { [1] = 1, [2] = 3, [3] = 3, [4] = 2, [5] = 4, [6] = 4, [7] = 1, [8] = 2 };
        foreach (var mission in GroupNumbers.SelectMany(group => Assets($"Data/Missions/{group}")))
        {
            var pattern = texts[mission.GetProperty("Description").GetString()!];
            var arguments = new object[argumentCounts[mission.GetProperty("MissionType").GetInt32()]];
            Array.Fill(arguments, "x");
            _ = string.Format(CultureInfo.InvariantCulture, pattern, arguments);
        }

        // Metric patterns must show their value, so "{0}" is required; keys ending in ".head" are
        // exempt.
        foreach (var key in texts.Keys.Where(key => key.StartsWith("metric.", StringComparison.Ordinal) && !key.EndsWith(".head", StringComparison.Ordinal)))
            Assert.Contains("{0}", texts[key], StringComparison.Ordinal);
    }
}
