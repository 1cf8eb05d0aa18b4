using Game.GameWorld.Parkings;
using Game.Improved;
using Game.UI.Windows.Parkings;
using Vesk.Common;

namespace Game.Selectable;

/// <summary>A car park on the field: a tap opens the parkings window at this car park's tab.</summary>
public sealed class ParkingSelectable : ImprovedContentSelectable
{
    internal Parking? _parking;
    internal ParkingsWindow? _parkingsWindow;

    public override void Select()
    {
        if (!ScenePart.IsSet(this, _parking, "car park") || !ScenePart.IsSet(this, _parkingsWindow, "parkings window"))
            return;
        _parkingsWindow.Open(_parking.Id);
    }
}
