/*
 * Saved place of one group; a MissionId of 0 loads as 1.
 */
namespace Game.Core.World.Missions.Data;

public struct MissionGroupStateData
{
    public int GroupId;
    public int MissionId;
    public MissionStateData Mission;
}
