/*
 * Binds one mission group to its item and to a switch between the current mission and the finished
 * state. Init has the group set its mission, hands that to the item and follows the group's
 * Completed event, which updates the switch later on.
 */
using Engine;
using Game.Core.World.Missions;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Missions;

/// <summary>One mission group: its current mission, or its finished state once it has run out.</summary>
public sealed class MissionGroupDisplay : Component
{
    internal Switch? _availableMissionState;
    internal MissionItem? _missionItem;

    private readonly Action _groupOnCompleted;
    private MissionGroup? _missionGroup;

    public MissionGroupDisplay()
    {
        _groupOnCompleted = GroupOnCompleted;
    }

    public void Init(MissionGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        // Lets the display be given another group without still reacting to the old one.
        if (_missionGroup != null)
            _missionGroup.Completed -= _groupOnCompleted;
        _missionGroup = group;
        // Must come before the item's Init, which takes the group's mission.
        group.SetMission();
        _missionItem?.Init(group.Mission);
        group.Completed += _groupOnCompleted;
        if (group.IsCompleted)
            _missionItem?.SceneObject.SetActive(false);
        // On means the group is finished, whatever the field's name suggests.
        _availableMissionState?.SetState(group.IsCompleted);
    }

    protected override void OnDestroyed()
    {
        if (_missionGroup != null)
            _missionGroup.Completed -= _groupOnCompleted;
    }

    private void GroupOnCompleted() => _availableMissionState?.SetState(_missionGroup!.IsCompleted);
}
