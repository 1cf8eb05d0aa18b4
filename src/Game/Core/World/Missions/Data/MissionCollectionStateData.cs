/*
 * Saved mission groups, which MissionCollection looks up by GroupId on loading.
 */
namespace Game.Core.World.Missions.Data;

public struct MissionCollectionStateData
{
    public List<MissionGroupStateData>? Groups;
}
