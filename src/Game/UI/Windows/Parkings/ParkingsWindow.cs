/*
 * Init hands each tab the car park its id names, subscribes to the tab's Selected event, and binds
 * the income and capacity displays to the hotel's parkings. Both Open methods select a tab first
 * and then call the base Open. A selection travels from the tab through DisplayOnSelected, which
 * stores the id and passes it on as ParkingSelected. Empty slots in the tab array are skipped
 * throughout.
 */
using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Common.Capacity;
using Vesk.Initialization;
using Vesk.UI.Display;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Parkings;

/// <summary>One tab per car park with its groups of spaces, and the car parks' income and taken spaces.</summary>
public sealed class ParkingsWindow : Window, IInitiation
{
    internal DoubleValueDisplay? _profitValueDisplay;
    internal CapacityTrackerDisplay? _capacityTrackerDisplay;
    internal ParkingDisplay?[] _parkingDisplays = [];

    private readonly Action<int> _displayOnSelected;

    public ParkingsWindow()
    {
        _displayOnSelected = DisplayOnSelected;
    }

    public event Action<int>? ParkingSelected;

    public int ParkingSelectedId { get; private set; }

    public void Init()
    {
        var parkings = HotelState.Instance?.Parkings;
        if (parkings == null)
        {
            Log.Error($"The parkings window on \"{Transform.Path}\" found no hotel; it shows no car park.");
            return;
        }

        foreach (var display in _parkingDisplays)
        {
            if (display == null)
                continue;
            // The id comes from the tab itself, so the order of the tabs in the array does not
            // have to match the order of the hotel's car parks.
            var parking = parkings.GetItem(display.Id);
            if (parking == null)
            {
                Log.Warning($"The car-park tab on \"{display.Transform.Path}\" names car park {display.Id}, which the hotel does not have; it stays empty.");
                continue;
            }

            display.Init(parking);
            display.Selected += _displayOnSelected;
        }

        _profitValueDisplay?.Init(parkings.ProfitPerHour);
        _capacityTrackerDisplay?.Init(parkings.Capacity);
    }

    /// <summary>Opens on the first car park.</summary>
    public override void Open()
    {
        // Selecting before the base call means ParkingSelectedId is already set from an
        // initialised tab when the base class opens the window. With no tabs the window still
        // opens, and the last selected id stays as it was.
        var first = FirstDisplay();
        first?.Select();
        base.Open();
    }

    /// <summary>Opens on the car park of the id; an id no tab holds opens on the first one.</summary>
    public void Open(int parkingId)
    {
        foreach (var display in _parkingDisplays)
        {
            // If two tabs held the same id, the first in the array would be opened, since the
            // method returns on the first match.
            if (display == null || display.Id != parkingId)
                continue;
            display.Select();
            base.Open();
            return;
        }

        Log.Warning($"The parkings window on \"{Transform.Path}\" has no tab for car park {parkingId}; it opens on the first one.");
        Open();
    }

    protected override void OnDestroyed()
    {
        // Tabs that Init skipped were never subscribed to; removing a handler that is not attached
        // does nothing.
        foreach (var display in _parkingDisplays)
            display?.Selected -= _displayOnSelected;
    }

    private ParkingDisplay? FirstDisplay()
    {
        foreach (var display in _parkingDisplays)
        {
            if (display != null)
                return display;
        }

        return null;
    }

    private void DisplayOnSelected(int parkingId)
    {
        // The id is stored before the event is raised, so a subscriber that reads
        // ParkingSelectedId sees the new value.
        ParkingSelectedId = parkingId;
        ParkingSelected?.Invoke(parkingId);
    }
}
