/*
 * Keeps a marker object active while at least one group's mission is completed. Init subscribes
 * one handler to the Completed and Changed events of every group's mission, and each event
 * recounts all groups in Check. OnDestroyed takes the same handlers off again.
 */
using Engine;
using Game.Core.World;
using Game.Core.World.Missions;
using Vesk.Common;
using Vesk.Initialization;

namespace Game.UI.Windows.Missions;

/// <summary>Lights its marker while the current mission of any group waits for its reward to be collected.</summary>
public sealed class MissionCompletedChecker : Component, IInitiation
{
    internal SceneObject? _market;

    private readonly Action _missionOnChanged;
    private MissionCollection? _missions;

    public MissionCompletedChecker()
    {
        _missionOnChanged = Check;
    }

    public void Init()
    {
        _missions = WorldState.Instance?.Missions;
        if (_missions == null || !ScenePart.IsSet(this, _market, "marker", "nothing shows a mission waiting"))
            return;

        foreach (var group in _missions)
        {
            group.Mission.Completed += _missionOnChanged;
            group.Mission.Changed += _missionOnChanged;
        }

        // A mission may already be complete at this point, and no event would report it.
        Check();
    }

    protected override void OnDestroyed()
    {
        if (_missions == null)
            return;
        foreach (var group in _missions)
        {
            group.Mission.Completed -= _missionOnChanged;
            group.Mission.Changed -= _missionOnChanged;
        }
    }

    /// <summary>
    /// Looks at every group rather than the one that changed: collecting in one group must not put
    /// the marker out while another still waits.
    /// </summary>
    private void Check()
    {
        var isWaiting = false;
        foreach (var group in _missions!)
            isWaiting |= group.Mission.IsCompleted;
        _market!.SetActive(isWaiting);
    }
}
