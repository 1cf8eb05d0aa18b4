/*
 * Guards the key names of the save format and the order they are written in. The test fills the
 * game from the starting record, takes its state back out, serializes it and compares the key
 * paths found in the JSON with the written list. KeyPaths parses the text and hands the root to
 * Collect, which walks it depth first and adds to one shared list. A key added, renamed, moved or
 * reordered in the record therefore fails the test until the list is changed to match.
 */
using System.Text.Json;
using Engine.Serialization;
using Game.Core.Saving;
using Game.Tests.Fixtures;

namespace Game.Tests.Saving;

public sealed class SaveRecordLayoutTests
{
    // Every save ever written reads back through these keys: a renamed or moved field would load as zero.
    private const string Layout = """
        IsNew
        SystemInfo
        SystemInfo.BundleVersionCode
        SystemInfo.IsNew
        SystemInfo.Guid
        SystemInfo.DateSaved
        SystemInfo.TotalPlayTime
        SystemInfo.IsGameRated
        SystemInfo.FPS
        Settings
        Settings.IsInitialized
        Settings.FPS
        Settings.IsMusicOn
        Settings.IsSoundOn
        Settings.IsAutoLanguage
        Settings.Langauge
        TutorialInfo
        TutorialInfo.IsTutorialCompleted
        World
        World.WorldTime
        World.WorldTime.Value
        World.Currency
        World.Currency.Money
        World.Currency.Money.Mantissa
        World.Currency.Money.Order
        World.Currency.Gems
        World.Hotel
        World.Hotel.Rooms
        World.Hotel.Rooms.Content
        World.Hotel.Rooms.Content[].Id
        World.Hotel.Rooms.Content[].Improvement
        World.Hotel.Rooms.Content[].Improvement.Id
        World.Hotel.Rooms.Content[].Improvement.Upgrade
        World.Hotel.Rooms.Content[].Improvement.Upgrade.Level
        World.Hotel.Rooms.Content[].Improvement.Upgrade.UpgradeTimer
        World.Hotel.Rooms.Content[].Improvement.Upgrade.UpgradeTimer.IsActive
        World.Hotel.Rooms.Content[].Improvement.Upgrade.UpgradeTimer.StartDate
        World.Hotel.Rooms.Content[].Improvement.Upgrade.UpgradeTimer.EndDate
        World.Hotel.Rooms.Content[].Service
        World.Hotel.Rooms.Content[].Service.Content
        World.Hotel.Rooms.Content[].Service.Content[].Id
        World.Hotel.Rooms.Content[].Service.Content[].VisitorCount
        World.Hotel.Rooms.Content[].Service.Content[].Timer
        World.Hotel.Rooms.Content[].Service.Content[].Timer.IsActive
        World.Hotel.Rooms.Content[].Service.Content[].Timer.TargetTime
        World.Hotel.Rooms.Content[].Service.Content[].Timer.LeftTime
        World.Hotel.Rooms.Content[].Service.Content[].Improved
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Id
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade.Level
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade.UpgradeTimer
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade.UpgradeTimer.IsActive
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade.UpgradeTimer.StartDate
        World.Hotel.Rooms.Content[].Service.Content[].Improved.Upgrade.UpgradeTimer.EndDate
        World.Hotel.Rooms.Content[].Content
        World.Hotel.Rooms.Content[].Content.VisitorCount
        World.Hotel.Rooms.Content[].Content.Content
        World.Hotel.Rooms.Content[].Content.Content[].Id
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade.Level
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade.UpgradeTimer
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade.UpgradeTimer.IsActive
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade.UpgradeTimer.StartDate
        World.Hotel.Rooms.Content[].Content.Content[].Upgrade.UpgradeTimer.EndDate
        World.Hotel.HotelRooms
        World.Hotel.HotelRooms.Content
        World.Hotel.HotelRooms.Content[].Id
        World.Hotel.HotelRooms.Content[].BookingTimer
        World.Hotel.HotelRooms.Content[].BookingTimer.IsActive
        World.Hotel.HotelRooms.Content[].BookingTimer.TargetTime
        World.Hotel.HotelRooms.Content[].BookingTimer.LeftTime
        World.Hotel.HotelRooms.Content[].CleaningTimer
        World.Hotel.HotelRooms.Content[].CleaningTimer.IsActive
        World.Hotel.HotelRooms.Content[].CleaningTimer.StartDate
        World.Hotel.HotelRooms.Content[].CleaningTimer.EndDate
        World.Hotel.Parkings
        World.Hotel.Parkings.Content
        World.Hotel.Parkings.Content[].Id
        World.Hotel.Parkings.Content[].Content
        World.Hotel.Parkings.Content[].Content[].Id
        World.Hotel.Parkings.Content[].Content[].IsOpen
        World.Hotel.Parkings.Content[].Content[].Content
        World.Hotel.Parkings.Content[].Content[].Content[].Id
        World.Hotel.Parkings.Content[].Content[].Content[].IsBusy
        World.Hotel.Staff
        World.Hotel.Staff.Content
        World.Hotel.Staff.Content[].Id
        World.Hotel.Staff.Content[].IsPurchased
        World.Missions
        World.Missions.Groups
        World.Missions.Groups[].GroupId
        World.Missions.Groups[].MissionId
        World.Missions.Groups[].Mission
        World.Missions.Groups[].Mission.Progress
        OfflineEarnings
        OfflineEarnings.Multiplier
        OfflineEarnings.TimeHours
        Purchases
        Purchases.AdsBonuses
        Purchases.AdsBonuses.TemporaryMoneyBonus
        Purchases.AdsBonuses.TemporaryMoneyBonus.TimerData
        Purchases.AdsBonuses.TemporaryMoneyBonus.TimerData.IsActive
        Purchases.AdsBonuses.TemporaryMoneyBonus.TimerData.StartDate
        Purchases.AdsBonuses.TemporaryMoneyBonus.TimerData.EndDate
        Purchases.Managers
        Purchases.Managers.Managers
        Purchases.Managers.Managers[].Id
        Purchases.Managers.Managers[].IsPurchased
        """;

    [Fact]
    public void The_saved_record_keeps_its_keys_and_their_order()
    {
        // Without the save flow nothing is loaded from disk, so the record comes from Init alone.
        using var scene = new StartupScene(withSaveFlow: false);
        scene.GameInfo.Init(StartingSavedData.GetData());

        // The state is taken from the live game and not from the starting record itself, so a part
        // that GameInfo fails to hand back is noticed too. The starting data must have at least
        // one item in each list whose item keys are listed: an empty Staff.Content would give its
        // own key but no "World.Hotel.Staff.Content[].Id".
        var json = RecordJson.Serialize(scene.GameInfo.GetStateData());

        // Compared item by item, so the order counts as well as the names. The raw text takes its
        // line breaks from the source file, which has to keep plain "\n" endings or each expected
        // path would carry a stray "\r".
        Assert.Equal(Layout.Split('\n'), KeyPaths(json));
    }

    /// <summary>Each key once, by its path from the root, in the order written; "[]" stands for any item of a list.</summary>
    private static List<string> KeyPaths(string json)
    {
        // The elements read from the document are valid only until it is disposed, so the walk has
        // to end inside this method. The collected paths are plain strings and outlive it.
        using var document = JsonDocument.Parse(json);
        var paths = new List<string>();
        Collect(document.RootElement, "", paths);
        return paths;
    }

    /// <summary>
    /// Adds the keys below an element to the list, a parent before its children, as they stand in
    /// the text. The path is that of the element itself, empty for the root.
    /// </summary>
    private static void Collect(JsonElement element, string path, List<string> paths)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            // Items share one path whatever their index, so the first and the fifth room both give
            // "World.Hotel.Rooms.Content[].Id". Lists within lists add a mark at each level, as in
            // "World.Hotel.Parkings.Content[].Content[].Id".
            foreach (var item in element.EnumerateArray())
                Collect(item, path + "[]", paths);
            return;
        }

        // Numbers, texts, booleans and null end the branch. An object saved as null would thus
        // show only its own key, and the keys expected below it would be missing.
        if (element.ValueKind != JsonValueKind.Object)
            return;

        foreach (var property in element.EnumerateObject())
        {
            // The root has no name, so its keys get no leading dot: "World" first, then
            // "World.Currency", then "World.Currency.Money".
            var child = path.Length == 0 ? property.Name : path + "." + property.Name;
            // Further items of a list repeat the paths of the first, and only the first sighting
            // sets the place in the order.
            if (!paths.Contains(child))
                paths.Add(child);
            // Goes down even when the path is already known, because a later item may hold keys an
            // earlier one lacked: if the first room had no services, the keys below
            // "Service.Content[]" would come from another room.
            Collect(property.Value, child, paths);
        }
    }
}
