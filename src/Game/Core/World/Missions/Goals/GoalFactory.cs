/*
 * Chooses the goal class from the config's MissionType for Mission.Set. Play time and types
 * outside the room range are settled first, as they need no room. The rest look up their room by
 * RoomId and go on to CreateRoomGoal.
 */
using Engine.Diagnostics;
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;
using Game.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Builds the goal a mission's type asks for.</summary>
public static class GoalFactory
{
    /// <param name="progress">The mission's saved progress; only play time resumes from it.</param>
    /// <param name="rooms">The hotel's rooms, which every goal but play time counts in.</param>
    public static IGoal Create(MissionConfig config, int progress, RoomStateCollection? rooms)
    {
        switch (config.MissionType)
        {
            case MissionType.PlayTime:
                return new PlayTimeGoal(config, progress);
            // Types outside the range from PurchaseRoom to RoomPrestige stop here, before the room
            // lookup, so they log no error.
            case < MissionType.PurchaseRoom or > MissionType.RoomPrestige:
                return new EmptyGoal();
        }

        // The empty goal returned here has progress 0 and target 0, so Mission finds the target
        // reached and completes at once.
        if (rooms == null || !rooms.TryGetItem(config.RoomId, out var room))
        {
            Log.Error($"[Missions] Mission {config.Id} ({config.Description}) names room {config.RoomId}, which the hotel does not have; it has no goal.");
            return new EmptyGoal();
        }

        return CreateRoomGoal(config, room!);
    }

    /// <summary>
    /// These goals take no saved progress, because they read their count from the room's present
    /// state.
    /// </summary>
    private static IGoal CreateRoomGoal(MissionConfig config, RoomState room) => config.MissionType switch
    {
        MissionType.PurchaseRoom => new PurchaseRoom(config, room),
        MissionType.PurchaseServicePlace => new PurchaseServicePlaces(config, room),
        MissionType.PurchaseContent => new PurchaseContents(config, room),
        MissionType.UpgradeRoom => new UpgradeRoom(config, room),
        MissionType.UpgradeServicePlace => new UpgradeServicePlaces(config, room),
        MissionType.UpgradeContent => new UpgradeContents(config, room),
        MissionType.RoomPrestige => new RoomPrestigeGoal(config, room),
        _ => new EmptyGoal(),
    };
}
