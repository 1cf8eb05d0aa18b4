/*
 * Walks the configuration assets in one pass and collects a text for each fault it finds. Run
 * creates the object and CheckAll fixes the order: languages first, then rooms, guest rooms,
 * cleaners, car parks, metrics and missions, because later checks read what earlier ones stored in
 * _languages, _rooms and _guestRooms. The checks work down from asset to item to step and pass the
 * asset path and a key such as "Content[2].Name" along, so that a fault names its place. Findings
 * end in Report, which stores and logs them; the checks change no asset.
 */
using System.Numerics;
using System.Text.Json;
using Engine;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Serialization;
using Game.Core.World.Missions;
using Game.Core.World.Missions.Data;
using Game.Core.World.Parkings;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff;
using Game.Core.World.Staff.Data;
using Game.Data;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Localization;

namespace Game.Core.Data;

/// <summary>
/// Audits the configuration assets and the language files; the game information runs it before it builds
/// the hotel. The model copes with each of these faults on its own (it leaves an entry out, counts a
/// requirement as met or completes a mission at once), so they would pass unseen; here every one is
/// logged with its asset and key, and nothing is thrown.
/// </summary>
public sealed class ContentCheck
{
    public const string MetricConfigPath = "Data/ImprovedMetricConfig";

    private static readonly string[] LanguagePaths = ["Localization/English", "Localization/Russian"];

    private readonly List<string> _faults = [];
    /// <summary>
    /// Holds the languages whose file could be parsed; CheckText looks in these alone, so a missing
    /// file gives one fault rather than one for each text.
    /// </summary>
    private readonly List<(string Path, HashSet<string> Keys)> _languages = [];

    // The rooms that load, by id: what steps and missions may name.
    private readonly Dictionary<int, RoomConfig> _rooms = [];
    /// <summary>
    /// One entry per distinct guest room id, kept for the cleaner checks, which ask in both
    /// directions: each range needs a guest room, and each guest room needs a range.
    /// </summary>
    private readonly List<(string Path, int Id)> _guestRooms = [];

    private ContentCheck()
    {
    }

    /// <summary>Every fault found, as "asset: key: what is wrong", in the order they were found.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public bool IsSound => _faults.Count == 0;

    /// <summary>Loads the rooms, guest rooms, cleaners, car parks, bonus metrics, missions and both languages and checks them.</summary>
    public static ContentCheck Run()
    {
        var check = new ContentCheck();
        check.CheckAll();
        return check;
    }

    private void CheckAll()
    {
        foreach (var path in LanguagePaths)
            LoadLanguage(path);

        var rooms = Resources.LoadAllNamed<RoomConfig>(RoomStateCollection.ConfigFolder);
        // The rooms are collected before the first is checked, since a step may name a room that
        // comes later in the list.
        CollectRooms(rooms);
        foreach (var (path, room) in rooms)
            CheckRoom(path, room);

        CheckHotelRooms(Resources.LoadAllNamed<HotelRoomConfig>(HotelRoomStateCollection.ConfigFolder));
        CheckStaff(Resources.LoadAllNamed<StaffConfig>(StaffStateCollection.ConfigFolder));
        CheckParkings(Resources.LoadAllNamed<ParkingConfig>(ParkingStateCollection.ConfigFolder));
        CheckMetrics(Resources.Load<ImprovedMetricConfig>(MetricConfigPath));

        // Groups are numbered from 1 and each has its own folder. CheckMissions starts a fresh id
        // table per call, so mission ids have to be unique within a group, not across groups.
        for (var group = 1; group <= MissionCollection.GroupCount; group++)
            CheckMissions(Resources.LoadAllNamed<MissionConfig>(MissionCollection.ConfigFolder + group + "/"));
    }

    private void LoadLanguage(string path)
    {
        var text = Resources.LoadText(path);
        if (text == null)
        {
            Report(path, "file", "is missing or unreadable");
            return;
        }

        List<NodeLocalization>? entries;
        try
        {
            entries = EngineJson.FromJson<ListHolder<NodeLocalization>>(text)?.Values;
        }
        catch (JsonException exception)
        {
            Report(path, "file", $"does not parse ({exception.Message})");
            return;
        }

        var keys = new HashSet<string>(StringComparer.Ordinal);
        // Registered before the entries are looked at: a file that parses but has no Values leaves
        // an empty key set, and each text checked later is then reported as missing in that
        // language too.
        _languages.Add((path, keys));
        if (entries == null)
        {
            Report(path, "Values", "is missing");
            return;
        }

        for (var index = 0; index < entries.Count; index++)
        {
            var key = entries[index]?.Key;
            if (string.IsNullOrEmpty(key))
                Report(path, $"Values[{index}]", "has no key");
            // The game looks keys up in lower case, as it stores them.
            else if (!keys.Add(key.ToLowerInvariant()))
                Report(path, $"Values[{index}]", $"repeats the key \"{key}\"");
        }
    }

    private void CollectRooms(List<(string Path, RoomConfig Asset)> rooms)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, room) in rooms)
        {
            // The first asset with an id owns it, even when it has no Improvement. Such a room
            // stays out of _rooms, so steps and missions that name it are reported, and code that
            // gets a room from _rooms may rely on its Improvement being set.
            if (!owners.TryAdd(room.Id, path))
            {
                Report(path, "Id", $"{room.Id} is already the id of {owners[room.Id]}");
                continue;
            }

            if (room.Improvement != null)
                _rooms.Add(room.Id, room);
        }
    }

    private void CheckRoom(string path, RoomConfig room)
    {
        CheckText(path, "Name", room.Name);
        CheckText(path, "Description", room.Description);
        if (room.Improvement == null)
            Report(path, "Improvement", "is missing, so the room is left out");
        else
            CheckItem(path, "Improvement", room.Improvement);

        CheckItems(path, "ServicePlaces", room.ServicePlaces, isCounter: true);
        CheckItems(path, "Content", room.Content, isCounter: false);
    }

    private void CheckItems(string path, string list, ImprovedConfig?[]? items, bool isCounter)
    {
        // A room without a list of this kind is no fault; an empty place within a list is.
        if (items == null)
            return;

        var ids = new HashSet<int>();
        for (var index = 0; index < items.Length; index++)
        {
            var key = $"{list}[{index}]";
            var item = items[index];
            if (item == null)
            {
                Report(path, key, "is empty");
                continue;
            }

            if (!ids.Add(item.Id))
                Report(path, key + ".Id", $"{item.Id} comes twice in {list}");
            CheckItem(path, key, item, isCounter);
        }
    }

    // A counter's Bonus is its service time whatever its type says.
    private void CheckItem(string path, string key, ImprovedConfig item, bool isCounter = false)
    {
        CheckText(path, key + ".Name", item.Name);
        CheckText(path, key + ".Description", item.Description);
        CheckLevels(path, key + ".UpgradeLevelData", item.UpgradeLevelData);
        // The parentheses matter: without them the pattern would read as (not Time) or Flow, and
        // Flow would be reported as well.
        if (isCounter && item.BonusType is not (ImprovedBonusType.Time or ImprovedBonusType.Flow))
            Report(path, key + ".BonusType", $"is {item.BonusType}, but a counter's Bonus is its service time in seconds");
        if (isCounter || item.BonusType == ImprovedBonusType.Time)
            CheckTime(path, key, item);
    }

    private void CheckLevels(string path, string key, UpgradeLevelData upgrade)
    {
        // A track with start and maximum both 0 passes, and needs no steps.
        if (upgrade.StartLevel < 0 || upgrade.StartLevel > upgrade.MaximumLevel)
            Report(path, key + ".StartLevel", $"{upgrade.StartLevel} lies outside 0 to MaximumLevel {upgrade.MaximumLevel}");

        var steps = upgrade.Levels ?? [];
        // Only a shortage is a fault: with MaximumLevel 5, four steps are reported and six are
        // not, though CheckStep still looks at all six.
        if (steps.Length < upgrade.MaximumLevel)
            Report(path, key + ".Levels", $"lists {steps.Length} steps for MaximumLevel {upgrade.MaximumLevel}");

        for (var index = 0; index < steps.Length; index++)
            CheckStep(path, $"{key}.Levels[{index}]", index, steps[index]);
    }

    private void CheckStep(string path, string key, int index, ImprovedLevelData step)
    {
        // Steps are stored by the level they start from: steps[0] leads to level 1, steps[4] to
        // level 5.
        if (step.Level != index + 1)
            Report(path, key + ".Level", $"is {step.Level}, the step at this place leads to level {index + 1}");
        if (step.Time < 0)
            Report(path, key + ".Time", $"{step.Time} is negative");
        // Stops here for an unknown room, because the lookup below would throw on a missing id.
        if (!CheckRoomReference(path, key + ".TargetRoomId", step.TargetRoomId))
            return;

        var topLevel = TopLevel(_rooms[step.TargetRoomId].Improvement!);
        if (step.TargetRoomLevel > topLevel)
            Report(path, key + ".TargetRoomLevel", $"{step.TargetRoomLevel} lies beyond the top level {topLevel} of room {step.TargetRoomId}");
    }

    // A service time is linear in the level, so it stays above 0 when both ends of the track do.
    private void CheckTime(string path, string key, ImprovedConfig item)
    {
        // Raised to at least 1 so that a maximum of 0 leaves atTop equal to Bonus. Level 1 has the
        // plain Bonus, so the increase counts topLevel - 1 times: Bonus 10 and IncreaseBonus -1
        // give 1 at level 10, which passes, and 0 at level 11, which is reported.
        var topLevel = Math.Max(1, item.UpgradeLevelData.MaximumLevel);
        var atTop = item.Bonus + item.IncreaseBonus * (topLevel - 1);
        if (item.Bonus <= 0)
            Report(path, key + ".Bonus", $"a service time of {item.Bonus} s at level 1 is not above 0");
        else if (atTop <= 0)
            Report(path, key + ".IncreaseBonus", $"brings the service time to {atTop} s at level {topLevel}");
    }

    private void CheckHotelRooms(List<(string Path, HotelRoomConfig Asset)> hotelRooms)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, hotelRoom) in hotelRooms)
        {
            // A repeated id is not stored again, so a guest room without a cleaner is reported
            // once. An id that names no room is still stored and checked against the cleaners.
            if (CheckUniqueId(owners, path, hotelRoom.Id))
                _guestRooms.Add((path, hotelRoom.Id));
            CheckRoomReference(path, "Id", hotelRoom.Id);
            CheckStay(path, hotelRoom.BookingTimeInterval);
        }
    }

    private void CheckStay(string path, Vector2 stay)
    {
        // Tested first because a comparison with NaN is false, so the order test alone would let
        // NaN through. Equal ends pass.
        if (!float.IsFinite(stay.X) || !float.IsFinite(stay.Y))
            Report(path, "BookingTimeInterval", $"({stay.X}, {stay.Y}) is no pair of stay lengths in seconds");
        else if (stay.X > stay.Y)
            Report(path, "BookingTimeInterval", $"the shortest stay {stay.X} s is longer than the longest {stay.Y} s");
    }

    private void CheckStaff(List<(string Path, StaffConfig Asset)> staff)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, cleaner) in staff)
        {
            CheckUniqueId(owners, path, cleaner.Id);
            CheckText(path, "Name", cleaner.Name);
            CheckRange(path, cleaner.RoomTrackerIds);
        }

        foreach (var (path, id) in _guestRooms)
        {
            if (!staff.Exists(cleaner => Covers(cleaner.Asset.RoomTrackerIds, id)))
                Report(path, "Id", $"guest room {id} lies in no cleaner's RoomTrackerIds range");
        }
    }

    // A range may run past the guest rooms at either end; it must hold at least one.
    private void CheckRange(string path, Vector2Int range)
    {
        if (range.X > range.Y)
            Report(path, "RoomTrackerIds", $"{range.X} to {range.Y} holds no id");
        else if (!_guestRooms.Exists(guestRoom => Covers(range, guestRoom.Id)))
            Report(path, "RoomTrackerIds", $"{range.X} to {range.Y} holds no guest room");
    }

    /// <summary>
    /// Both ends belong to the range: 3 to 5 covers 3, 4 and 5, while 5 to 3 covers nothing.
    /// </summary>
    private static bool Covers(Vector2Int range, int id) => range.X <= id && id <= range.Y;

    private void CheckMissions(List<(string Path, MissionConfig Asset)> missions)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, mission) in missions)
        {
            CheckUniqueId(owners, path, mission.Id);
            CheckText(path, "Description", mission.Description);
            CheckGoal(path, mission);
        }
    }

    private void CheckGoal(string path, MissionConfig mission)
    {
        var type = mission.MissionType;
        // Compares the enum's numeric order, so a new mission type has to lie between these two or
        // the bounds must move with it.
        if (type is < MissionType.PurchaseRoom or > MissionType.RoomPrestige)
        {
            Report(path, "MissionType", $"{(int)type} is no mission type, so the mission has no goal and completes at once");
            return;
        }

        // Only the play-time goal counts without a room.
        if (type == MissionType.PlayTime || !CheckRoomReference(path, "RoomId", mission.RoomId))
            return;

        var room = _rooms[mission.RoomId];
        // Goal types in range without a case here need only the room, which the lookup above has
        // confirmed.
        switch (type)
        {
            case MissionType.PurchaseServicePlace or MissionType.UpgradeServicePlace:
                CheckListed(path, mission, room.ServicePlaces, "ServicePlaces");
                break;
            case MissionType.PurchaseContent or MissionType.UpgradeContent:
                CheckListed(path, mission, room.Content, "Content");
                break;
            case MissionType.UpgradeRoom:
                CheckLevelTarget(path, mission, TopLevel(room.Improvement!), $"the top level of room {room.Id}");
                break;
            case MissionType.RoomPrestige:
                CheckLevelTarget(path, mission, PrestigeTop(room), $"the sum of the top levels of room {room.Id}");
                break;
        }
    }

    // The goal counts the listed items the room has; for the upgrade goals, those that can reach the level.
    private void CheckListed(string path, MissionConfig mission, ImprovedConfig?[]? items, string list)
    {
        var ids = mission.TotalContentIds ?? [];
        if (ids.Length == 0)
            Report(path, "TotalContentIds", $"names no item of room {mission.RoomId}");

        // Here listed counts the ids found in the room, and reaching those whose top level is at
        // least TargetProgress. Take ids 4, 7 and 9, where 9 is not in the room, 4 tops out at 5
        // and 7 at 3: a target of 5 gives listed 2 and reaching 1.
        var listed = 0;
        var reaching = 0;
        for (var index = 0; index < ids.Length; index++)
        {
            var item = Find(items, ids[index]);
            if (item == null)
            {
                Report(path, $"TotalContentIds[{index}]", $"names item {ids[index]}, which is not in {list} of room {mission.RoomId}");
                continue;
            }

            listed++;
            if (TopLevel(item) >= mission.TargetProgress)
                reaching++;
        }

        // At most one of the two faults is reported. With listed 2 and reaching 1, a required
        // count of 3 fails here, and a count of 2 fails below, but only for the upgrade goals;
        // purchase goals do not use reaching. The "or" belongs to the type pattern, so the count
        // test after it applies to both upgrade types.
        if (mission.ContentRequiredCount > listed)
            Report(path, "ContentRequiredCount", $"asks for {mission.ContentRequiredCount} items, and {listed} of those listed are in room {mission.RoomId}");
        else if (mission.MissionType is MissionType.UpgradeServicePlace or MissionType.UpgradeContent && reaching < mission.ContentRequiredCount)
            Report(path, "TargetProgress", $"level {mission.TargetProgress} is within reach of {reaching} listed items, {mission.ContentRequiredCount} are required");
    }

    private void CheckLevelTarget(string path, MissionConfig mission, int top, string what)
    {
        if (mission.TargetProgress > top)
            Report(path, "TargetProgress", $"{mission.TargetProgress} lies beyond {top}, {what}");
    }

    private static ImprovedConfig? Find(ImprovedConfig?[]? items, int id)
    {
        foreach (var item in items ?? [])
        {
            // An empty place yields a null Id here, which equals no number, so it is passed over.
            if (item?.Id == id)
                return item;
        }

        return null;
    }

    private static int TopLevel(ImprovedConfig item) => item.UpgradeLevelData.MaximumLevel;

    // The prestige goal counts the levels of the room's own item, its counters and its content.
    private static int PrestigeTop(RoomConfig room)
    {
        var top = TopLevel(room.Improvement!);
        // Missing lists and empty places add nothing: a room topping out at 10, two counters at 5
        // and one content item at 3 give 23.
        foreach (var item in (room.ServicePlaces ?? []).Concat(room.Content ?? []))
            top += item == null ? 0 : TopLevel(item);
        return top;
    }

    private void CheckParkings(List<(string Path, ParkingConfig Asset)> parkings)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, parking) in parkings)
        {
            CheckUniqueId(owners, path, parking.Id);
            CheckText(path, "Name", parking.Name);
            CheckSpaces(path, parking.ParkingSpacesConfigs ?? []);
        }
    }

    private void CheckSpaces(string path, ParkingSpacesConfig?[] groups)
    {
        var ids = new HashSet<int>();
        for (var index = 0; index < groups.Length; index++)
        {
            var key = $"ParkingSpacesConfigs[{index}]";
            var group = groups[index];
            if (group == null)
            {
                Report(path, key, "is empty");
                continue;
            }

            if (!ids.Add(group.Id))
                Report(path, key + ".Id", $"{group.Id} comes twice in ParkingSpacesConfigs");
            CheckText(path, key + ".Name", group.Name);
            if (group.NumberSpaces < 0 || group.NumberSpaces > ParkingSpacesState.MaxSpaces)
                Report(path, key + ".NumberSpaces", $"{group.NumberSpaces} lies outside 0 to {ParkingSpacesState.MaxSpaces}");
        }
    }

    private void CheckMetrics(ImprovedMetricConfig? metrics)
    {
        // Covers both an asset that did not load and one without its table; the two give the same
        // fault.
        if (metrics?._data == null)
        {
            Report(MetricConfigPath, "_data", "is missing");
            return;
        }

        for (var index = 0; index < metrics._data.Length; index++)
        {
            var key = $"_data[{index}]";
            var record = metrics._data[index];
            CheckText(MetricConfigPath, key + ".HeadName", record.HeadName);
            CheckText(MetricConfigPath, key + ".ProfitFormat", record.ProfitFormat);
            CheckText(MetricConfigPath, key + ".UpgradeFormat", record.UpgradeFormat);
        }
    }

    private bool CheckUniqueId(Dictionary<int, string> owners, string path, int id)
    {
        // TryAdd keeps the first owner, so a third asset with the id is reported against the first
        // as well.
        if (owners.TryAdd(id, path))
            return true;

        Report(path, "Id", $"{id} is already the id of {owners[id]}");
        return false;
    }

    /// <summary>
    /// Besides reporting, the result tells the caller whether _rooms may be indexed with the id.
    /// </summary>
    private bool CheckRoomReference(string path, string key, int roomId)
    {
        if (_rooms.ContainsKey(roomId))
            return true;

        Report(path, key, $"names room {roomId}, which is not in {RoomStateCollection.ConfigFolder}");
        return false;
    }

    private void CheckText(string path, string key, string? textKey)
    {
        // Without a key there is nothing to look up, so this gives one fault rather than one per
        // language.
        if (string.IsNullOrEmpty(textKey))
        {
            Report(path, key, "has no localisation key");
            return;
        }

        foreach (var (language, keys) in _languages)
        {
            if (!keys.Contains(textKey))
                Report(path, key, $"\"{textKey}\" has no text in {language}");
        }
    }

    private void Report(string path, string key, string fault)
    {
        // Logged as soon as it is found, so earlier findings are in the log even if a later check
        // ends in an exception.
        var text = $"{path}: {key}: {fault}";
        _faults.Add(text);
        Log.Error("Content fault in " + text + ".");
    }
}
