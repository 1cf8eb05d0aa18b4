using Game.Core.World.Missions.Data;
using Vesk.Common;

namespace Game.Core.World.Missions;

/// <summary>
/// One of the four mission groups: its missions are played one at a time in ascending id, each
/// collection moving on to the next, until the group runs out and is completed for good.
/// </summary>
public class MissionGroup : ICompletable
{
    public event Action? Completed;

    public readonly int GroupId;
    public readonly Mission Mission;

    private bool _isCompleted;
    private readonly Queue<MissionConfig> _missions = new();
    private readonly int _lastMissionId;
    private readonly bool _hasMissions;

    /// <param name="configs">The group's missions in ascending id.</param>
    public MissionGroup(MissionGroupStateData data, IReadOnlyCollection<MissionConfig> configs)
    {
        GroupId = data.GroupId;
        MissionId = data.MissionId == 0 ? 1 : data.MissionId;
        Mission = new Mission(data.Mission.Progress);
        _hasMissions = configs.Count > 0;
        if (!_hasMissions)
        {
            _isCompleted = true;
            return;
        }

        foreach (var config in configs)
        {
            if (config.Id >= MissionId)
                _missions.Enqueue(config);
            _lastMissionId = config.Id;
        }

        if (_missions.Count > 0)
        {
            Mission.Collected += MissionOnCollected;
            return;
        }

        MissionId = _lastMissionId + 1;
        _isCompleted = true;
    }

    public bool IsCompleted => _isCompleted;

    /// <summary>The current mission's id; one past the last once the group has run out, the saved one when it has none.</summary>
    public int MissionId { get; private set; }

    /// <summary>Makes the next mission current, or completes the group when none is left.</summary>
    public void SetMission()
    {
        if (_missions.TryDequeue(out var config))
        {
            MissionId = config.Id;
            Mission.Set(config);
            return;
        }

        // A group that never had a mission keeps the id it was saved with.
        if (_hasMissions)
            MissionId = _lastMissionId + 1;
        if (!_isCompleted)
        {
            _isCompleted = true;
            Completed?.Invoke();
        }

        Mission.SetDefault();
    }

    public MissionGroupStateData GetStateData() => new()
    {
        GroupId = GroupId,
        MissionId = MissionId,
        Mission = Mission.GetStateData(),
    };

    private void MissionOnCollected()
    {
        SetMission();
    }
}
