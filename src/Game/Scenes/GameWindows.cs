using Engine.Interface;
using Game.UI.Windows.Cleaning;
using Game.UI.Windows.Missions;
using Game.UI.Windows.Parkings;
using Game.UI.Windows.Staff;

namespace Game.Scenes;

/// <summary>The hotel's centred windows, the marker of a waiting mission, and the buttons under the top bar that open them.</summary>
internal sealed record GameWindows(
    StaffWindow Staff,
    ParkingsWindow Parkings,
    MissionsWindow Missions,
    CleaningWindow Cleaning,
    MissionCompletedChecker MissionMarker,
    Button MissionsButton,
    Button StaffButton,
    Button ParkingsButton);
