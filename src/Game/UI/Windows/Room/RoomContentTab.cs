/*
 * Wires a chosen item to the checks and displays that depend on it. Init makes three conditions
 * and gives the same objects to the requirement display and, as one group, to the chosen item's
 * display, so aiming them at another item serves both. A selection comes from the item list
 * through ContentDisplayOnSelected, while Set only passes the room on to the metrics and the list.
 * Init has to run before a selection has any effect.
 */
using Engine;
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Improved;
using Game.UI.Windows.Room.Metrics;
using Vesk.Common.Conditions;
using Vesk.Initialization;

namespace Game.UI.Windows.Room;

/// <summary>
/// The room window's body: the room's metrics, its item list and the chosen item with its
/// requirements, which it checks over the hotel's energy and water whenever an item is chosen.
/// </summary>
public sealed class RoomContentTab : Component, IThreadInitiation
{
    internal RoomRequiredDisplay _requiredDisplay = null!;
    internal RoomMetricsDisplay _metrictsDisplay = null!;
    internal RoomSelectedContentDisplay _selectedContentDisplay = null!;
    internal RoomContentDisplay _contentDisplay = null!;

    private ImprovedUpgradeCondition? _upgradeCondition;
    private ImprovedEnergyCostsCondition? _energyCostsCondition;
    private ImprovedWaterCostsCondition? _waterCostsCondition;

    public void Init()
    {
        var hotel = HotelState.Instance;
        if (hotel == null)
            return;
        _upgradeCondition = new ImprovedUpgradeCondition();
        _energyCostsCondition = new ImprovedEnergyCostsCondition(hotel.Energy);
        _waterCostsCondition = new ImprovedWaterCostsCondition(hotel.Water);
        _requiredDisplay.Init(_upgradeCondition, _energyCostsCondition, _waterCostsCondition);
        var group = new GroupConditions().Add(_upgradeCondition).Add(_energyCostsCondition).Add(_waterCostsCondition);
        _selectedContentDisplay.Init(group);
        _contentDisplay.Selected += ContentDisplayOnSelected;
    }

    public void Set(RoomState roomState)
    {
        _metrictsDisplay.Set(roomState);
        _contentDisplay.Set(roomState);
    }

    public void Disable()
    {
        _upgradeCondition?.SetActive(false);
        _selectedContentDisplay.Disable();
        _contentDisplay.Disable();
    }

    private void ContentDisplayOnSelected(ImprovedState state)
    {
        // Init makes the three conditions together, so testing one covers the other two.
        if (_upgradeCondition == null)
            return;
        _upgradeCondition.Set(state.Upgrade);
        _energyCostsCondition!.Set(state);
        _waterCostsCondition!.Set(state);
        _selectedContentDisplay.Set(state);
        // Runs last, once all three conditions hold the chosen item; earlier it would check
        // against the item chosen before.
        _requiredDisplay.Check();
    }
}
