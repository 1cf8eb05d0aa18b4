/*
 * Saved progress of a group's current mission, written by Mission.GetStateData.
 */
namespace Game.Core.World.Missions.Data;

public struct MissionStateData
{
    public int Progress;
}
