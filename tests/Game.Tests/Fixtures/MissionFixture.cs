using Engine;
using Game.Core.World.Missions.Data;
using Game.Core.World;
using Game.Core.World.Data;
using Game.Core.World.Rooms.Data;
using Game.Data;
using Game.Purchasing.Data;
using Vesk.Common;
using Vesk.Localization;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Tests.Fixtures;

/// <summary>Mission configs, the lounge their goals count in, and an English table for their texts.</summary>
public static class MissionFixture
{
    public const int LoungeId = 3;

    public static string Folder(int group) => $"Data/Missions/{group}";

    public static MissionConfig Config(
        MissionType type,
        int id = 1,
        int roomId = LoungeId,
        int[]? ids = null,
        int required = 0,
        int target = 0,
        string description = "mission.description") => new()
    {
        GroupId = 1,
        Id = id,
        MissionType = type,
        RoomId = roomId,
        TotalContentIds = ids ?? [],
        ContentRequiredCount = required,
        TargetProgress = target,
        Description = description,
        RewardType = RewardType.SoftCurrency,
        RewardCount = 100,
    };

    /// <summary>A room with two desks (service places 1 and 2) and two sofas (content items 1 and 2), each up to level 5.</summary>
    public static RoomConfig Lounge()
    {
        var desks = new[] { ItemFixture.Config(id: 1), ItemFixture.Config(id: 2) };
        var sofas = new[] { ItemFixture.Config(id: 1), ItemFixture.Config(id: 2) };
        for (var index = 0; index < 2; index++)
        {
            desks[index].Name = "desk_" + (index + 1);
            sofas[index].Name = "sofa_" + (index + 1);
        }

        var lounge = RoomFixture.Config(LoungeId, places: desks, content: sofas);
        lounge.Name = "room_lounge";
        return lounge;
    }

    /// <summary>Writes the lounge and loads the hotel with the lounge's items at the given levels.</summary>
    public static HotelState Hotel(GameHost game, int level, int[] desks, int[] sofas)
    {
        var lounge = Lounge();
        game.WriteAsset(RoomFixture.Folder, "Room003", lounge);
        var rooms = new RoomStateCollectionData { Content = [RoomFixture.Saved(lounge, level, desks, sofas)] };
        return new HotelState(new HotelStateData { Rooms = rooms });
    }

    /// <summary>Writes missions into a group's folder, files named in the order given.</summary>
    public static void Write(GameHost game, int group, params MissionConfig[] missions)
    {
        for (var index = 0; index < missions.Length; index++)
            game.WriteAsset(Folder(group), $"Mission{index:D2}", missions[index]);
    }

    public static MissionGroupStateData Saved(int group, int missionId, int progress) =>
        new() { GroupId = group, MissionId = missionId, Mission = new MissionStateData { Progress = progress } };

    /// <summary>Starts the language service on an English table of the given entries.</summary>
    public static void Localize(GameHost game, params (string Key, string Value)[] entries)
    {
        var table = new ListHolder<NodeLocalization>();
        foreach (var (key, value) in entries)
            table.Values.Add(new NodeLocalization { Key = key, Value = value });
        game.WriteAsset("Localization", "English", table);
        new SceneObject("Localization").AddComponent<LocalizationService>();
    }
}
