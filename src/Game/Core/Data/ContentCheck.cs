using System.Text.Json;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Serialization;
using Game.Core.World.Parkings;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff;
using Game.Core.World.Staff.Data;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Localization;

namespace Game.Core.Data;

/// <summary>
/// Audits the configuration assets and the language files as the game loads them. The model copes with
/// each of these faults on its own (it leaves an entry out or counts a requirement as met), so they would
/// pass unseen; here every one is logged with its asset and key, and nothing is thrown.
/// </summary>
public sealed class ContentCheck
{
    public const string MetricConfigPath = "Data/ImprovedMetricConfig";

    private static readonly string[] LanguagePaths = ["Localization/English", "Localization/Russian"];

    private readonly List<string> _faults = [];
    private readonly List<(string Path, HashSet<string> Keys)> _languages = [];

    // Each room's id with the top level of its own item, which a step may ask for at most.
    private readonly Dictionary<int, int> _roomTopLevels = [];

    private ContentCheck()
    {
    }

    /// <summary>Every fault found, as "asset: key: what is wrong", in the order they were found.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public bool IsSound => _faults.Count == 0;

    /// <summary>Loads the rooms, guest rooms, cleaners, car parks, bonus metrics and both languages and checks them.</summary>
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
        CollectRooms(rooms);
        foreach (var (path, room) in rooms)
            CheckRoom(path, room);

        CheckHotelRooms(Resources.LoadAllNamed<HotelRoomConfig>(HotelRoomStateCollection.ConfigFolder));
        CheckStaff(Resources.LoadAllNamed<StaffConfig>(StaffStateCollection.ConfigFolder));
        CheckParkings(Resources.LoadAllNamed<ParkingConfig>(ParkingStateCollection.ConfigFolder));
        CheckMetrics(Resources.Load<ImprovedMetricConfig>(MetricConfigPath));

        // Missions name a room too (RoomId): they go through CheckRoomReference once their configs load here.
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
            if (!owners.TryAdd(room.Id, path))
            {
                Report(path, "Id", $"{room.Id} is already the id of {owners[room.Id]}");
                continue;
            }

            if (room.Improvement != null)
                _roomTopLevels.Add(room.Id, room.Improvement.UpgradeLevelData.MaximumLevel);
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

        CheckItems(path, "ServicePlaces", room.ServicePlaces);
        CheckItems(path, "Content", room.Content);
    }

    private void CheckItems(string path, string list, ImprovedConfig?[]? items)
    {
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
            CheckItem(path, key, item);
        }
    }

    private void CheckItem(string path, string key, ImprovedConfig item)
    {
        CheckText(path, key + ".Name", item.Name);
        CheckText(path, key + ".Description", item.Description);
        CheckLevels(path, key + ".UpgradeLevelData", item.UpgradeLevelData);
        if (item.BonusType == ImprovedBonusType.Time)
            CheckTime(path, key, item);
    }

    private void CheckLevels(string path, string key, UpgradeLevelData upgrade)
    {
        if (upgrade.StartLevel < 0 || upgrade.StartLevel > upgrade.MaximumLevel)
            Report(path, key + ".StartLevel", $"{upgrade.StartLevel} lies outside 0 to MaximumLevel {upgrade.MaximumLevel}");

        var steps = upgrade.Levels ?? [];
        if (steps.Length < upgrade.MaximumLevel)
            Report(path, key + ".Levels", $"lists {steps.Length} steps for MaximumLevel {upgrade.MaximumLevel}");

        for (var index = 0; index < steps.Length; index++)
            CheckStep(path, $"{key}.Levels[{index}]", index, steps[index]);
    }

    private void CheckStep(string path, string key, int index, ImprovedLevelData step)
    {
        if (step.Level != index + 1)
            Report(path, key + ".Level", $"is {step.Level}, the step at this place leads to level {index + 1}");
        if (step.Time < 0)
            Report(path, key + ".Time", $"{step.Time} is negative");
        if (!CheckRoomReference(path, key + ".TargetRoomId", step.TargetRoomId))
            return;

        var topLevel = _roomTopLevels[step.TargetRoomId];
        if (step.TargetRoomLevel > topLevel)
            Report(path, key + ".TargetRoomLevel", $"{step.TargetRoomLevel} lies beyond the top level {topLevel} of room {step.TargetRoomId}");
    }

    // A service time is linear in the level, so it stays above 0 when both ends of the track do.
    private void CheckTime(string path, string key, ImprovedConfig item)
    {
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
            CheckUniqueId(owners, path, hotelRoom.Id);
            CheckRoomReference(path, "Id", hotelRoom.Id);
        }
    }

    private void CheckStaff(List<(string Path, StaffConfig Asset)> staff)
    {
        var owners = new Dictionary<int, string>();
        foreach (var (path, cleaner) in staff)
        {
            CheckUniqueId(owners, path, cleaner.Id);
            CheckText(path, "Name", cleaner.Name);
            CheckRoomReference(path, "RoomTrackerIds.X", cleaner.RoomTrackerIds.X);
            CheckRoomReference(path, "RoomTrackerIds.Y", cleaner.RoomTrackerIds.Y);
        }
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
        }
    }

    private void CheckMetrics(ImprovedMetricConfig? metrics)
    {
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

    private void CheckUniqueId(Dictionary<int, string> owners, string path, int id)
    {
        if (!owners.TryAdd(id, path))
            Report(path, "Id", $"{id} is already the id of {owners[id]}");
    }

    private bool CheckRoomReference(string path, string key, int roomId)
    {
        if (_roomTopLevels.ContainsKey(roomId))
            return true;

        Report(path, key, $"names room {roomId}, which is not in {RoomStateCollection.ConfigFolder}");
        return false;
    }

    private void CheckText(string path, string key, string? textKey)
    {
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
        var text = $"{path}: {key}: {fault}";
        _faults.Add(text);
        Log.Error("Content fault in " + text + ".");
    }
}
