/*
 * Reads the room's state once and, if it is still closed, waits for its opening.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Met once the room is open.</summary>
public sealed class PurchaseRoom : RoomGoal
{
    public PurchaseRoom(MissionConfig config, RoomState room) : base(config, room, targetProgress: 1)
    {
        if (room.IsOpen)
        {
            // Nobody can be subscribed to the goal yet; Mission.Set checks the progress itself
            // after creating it.
            Progress = 1;
            return;
        }

        room.OpenChanged += RoomOnOpenChanged;
    }

    public override string GetDescription() => Describe(RoomName);

    private void RoomOnOpenChanged(bool isOpen)
    {
        if (!isOpen)
            return;

        // One opening is enough, so later closings and openings leave Progress at 1.
        _roomState.OpenChanged -= RoomOnOpenChanged;
        Progress = 1;
    }
}
