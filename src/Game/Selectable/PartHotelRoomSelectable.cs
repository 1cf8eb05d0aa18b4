using Engine;
using Game.GameWorld.Rooms;
using Vesk.Common.Selectable;

namespace Game.Selectable;

/// <summary>One tap target of a guest room, such as its bed: it tells which guest room was tapped.</summary>
public sealed class PartHotelRoomSelectable : Component
{
    internal Room? _room;
    internal SelectableBehaviour?[] _selectableCollection = [];

    private readonly Action _targetOnSelected;

    public PartHotelRoomSelectable()
    {
        _targetOnSelected = Select;
    }

    public event Action<Room?>? Selected;

    public Room? Room => _room;

    public void Select() => Selected?.Invoke(_room);

    protected override void OnCreated()
    {
        foreach (var target in _selectableCollection)
            target?.Selected += _targetOnSelected;
    }

    protected override void OnDestroyed()
    {
        foreach (var target in _selectableCollection)
            target?.Selected -= _targetOnSelected;
    }
}
