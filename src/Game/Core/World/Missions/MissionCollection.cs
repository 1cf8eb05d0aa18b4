using System.Globalization;
using Engine.Content;
using Game.Core.Data;
using Game.Core.World.Missions.Data;
using Vesk;

namespace Game.Core.World.Missions;

/// <summary>The four mission groups, keyed by group number; each group's missions come from its own folder.</summary>
public class MissionCollection : ItemCollection<MissionGroup>
{
    public const string ConfigFolder = "Data/Missions/";
    public const int GroupCount = 4;

    public MissionCollection(List<MissionGroupStateData>? saved)
    {
        for (var groupId = 1; groupId <= GroupCount; groupId++)
        {
            var record = SavedRecords.FindById(saved, groupId, static group => group.GroupId);
            record.GroupId = groupId;
            _items.Add(groupId, new MissionGroup(record, LoadConfigs(groupId)));
        }
    }

    /// <summary>The groups' records in group order; records of other group numbers are not carried on.</summary>
    public MissionCollectionStateData GetStateData()
    {
        var groups = new List<MissionGroupStateData>(GroupCount);
        for (var groupId = 1; groupId <= GroupCount; groupId++)
            groups.Add(_items[groupId].GetStateData());
        return new MissionCollectionStateData { Groups = groups };
    }

    // A stable sort, so missions sharing an id keep the order of their files.
    private static List<MissionConfig> LoadConfigs(int groupId) =>
        Resources.LoadAll<MissionConfig>(string.Format(CultureInfo.InvariantCulture, "{0}{1}/", ConfigFolder, groupId))
            .OrderBy(config => config.Id)
            .ToList();
}
