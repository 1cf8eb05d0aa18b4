/*
 * Connects each display slot of the window to a mission group when the game starts. Init walks the
 * slots and hands each its group, and the display's own Init then sets that group's mission.
 * Without a mission collection it logs an error and leaves the displays untouched.
 */
using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Missions;

/// <summary>The current mission of each of the four groups; its start sets every group's first mission of the run.</summary>
public sealed class MissionsWindow : Window, IInitiation
{
    internal MissionGroupDisplay?[] _missionGroups = [];

    public void Init()
    {
        var missions = WorldState.Instance?.Missions;
        if (missions == null)
        {
            Log.Error($"The missions window on \"{Transform.Path}\" found no missions; it shows none.");
            return;
        }

        for (var index = 0; index < _missionGroups.Length; index++)
        {
            var display = _missionGroups[index];
            // Groups are asked for by number starting at 1, so slot 0 shows group 1.
            var group = missions.GetItem(index + 1);
            if (display == null || group == null)
            {
                Log.Warning($"The missions window on \"{Transform.Path}\" has no display or no group for group {index + 1}; it is skipped.");
                continue;
            }

            display.Init(group);
        }
    }
}
