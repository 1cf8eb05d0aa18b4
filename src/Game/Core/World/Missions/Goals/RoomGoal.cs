using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>A goal about one room of the hotel, the one its config names.</summary>
public abstract class RoomGoal : Goal
{
    protected readonly RoomState _roomState;

    protected RoomGoal(MissionConfig config, RoomState room, int targetProgress) : base(config, targetProgress)
    {
        _roomState = room;
    }

    protected string RoomName => Localize(_roomState.Config.Name);
}
