using Engine;
using Game.GameWorld.Rooms;

namespace Game.Selectable;

/// <summary>
/// Hears the taps on the parts of a guest room. A guest room is shown through its paired room's window,
/// so a tap on one of its parts leaves the field as it is.
/// </summary>
public sealed class HotelRoomSelectable : Component
{
    internal PartHotelRoomSelectable?[] _selectableCollection = [];

    private readonly Action<Room?> _partOnSelected;

    public HotelRoomSelectable()
    {
        _partOnSelected = PartOnSelected;
    }

    protected override void OnCreated()
    {
        foreach (var part in _selectableCollection)
            part?.Selected += _partOnSelected;
    }

    protected override void OnDestroyed()
    {
        foreach (var part in _selectableCollection)
            part?.Selected -= _partOnSelected;
    }

    private static void PartOnSelected(Room? room)
    {
    }
}
