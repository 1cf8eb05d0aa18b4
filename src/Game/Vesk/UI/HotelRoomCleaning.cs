using Engine;
using Game.Core.World.Rooms;
using Vesk.Common;
using Vesk.Common.Selectable;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Vesk.UI;

/// <summary>
/// The marker over one guest room: its timer element shows the room's cleaning timer, and a tap on it
/// asks for the cleaning window of that room.
/// </summary>
public sealed class HotelRoomCleaning : Component
{
    internal TimerDisplay? _timerDisplay;
    internal SelectableBehaviour? _selectable;

    private readonly Action _selectableOnSelected;
    private HotelRoomState? _hotelRoomState;
    private TimeTimer? _cleaningTimer;
    private bool _isListening;

    public HotelRoomCleaning()
    {
        _selectableOnSelected = SelectableOnSelected;
    }

    public event Action<HotelRoomState>? Selected;

    public HotelRoomState? HotelRoomState => _hotelRoomState;

    public void Init(HotelRoomState hotelRoomState)
    {
        _hotelRoomState = hotelRoomState;
        _cleaningTimer = hotelRoomState.CleaningTimer;
        if (ScenePart.IsSet(this, _timerDisplay, "timer element", "the cleaning timer is not shown"))
            BindTimer(_timerDisplay);

        if (_isListening || !ScenePart.IsSet(this, _selectable, "tap target", "a tap on it opens nothing"))
            return;
        _isListening = true;
        _selectable.Selected += _selectableOnSelected;
    }

    protected override void OnDestroyed()
    {
        if (_isListening)
            _selectable!.Selected -= _selectableOnSelected;
    }

    // The element's texts and states take their timer when they are enabled, so an element that is
    // already shown is shown again to pick the cleaning timer up.
    private void BindTimer(TimerDisplay timerDisplay)
    {
        timerDisplay.Init(_cleaningTimer!);
        var element = timerDisplay.SceneObject;
        if (element.ActiveSelf)
            element.SetActive(false);
        element.SetActive(true);
    }

    private void SelectableOnSelected()
    {
        if (_hotelRoomState != null)
            Selected?.Invoke(_hotelRoomState);
    }
}
