using System.Numerics;
using Engine.Input;

namespace Engine.Desktop;

/// <summary>
/// Turns what the window's mouse and keyboard hold now into the engine's input events, the same ones a
/// test scripts: a move when the pointer moved, a press or release when a button or key changed, a wheel
/// turn. Pointer positions stay in window pixels from the top-left corner, y down, as the interface and
/// the camera read them.
/// </summary>
internal sealed class DesktopInputFeed
{
    private const int ButtonCount = 3;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly InputState _state;
    private Vector2? _pointer;
    private int _buttonsHeld;
    private int _keysHeld;

    public DesktopInputFeed(InputState state)
    {
        _state = state;
    }

    public void Feed(in DeviceSample sample)
    {
        var pointer = sample.Pointer;
        if (_pointer != pointer)
        {
            _state.Enqueue(InputEvent.PointerMoved(pointer));
            _pointer = pointer;
        }

        FeedButtons(sample.ButtonsHeld);
        FeedKeys(sample.KeysHeld);
        if (sample.Wheel != 0f)
            _state.Enqueue(InputEvent.WheelTurned(sample.Wheel));
    }

    private void FeedButtons(int held)
    {
        var changed = held ^ _buttonsHeld;
        for (var index = 0; index < ButtonCount; index++)
        {
            var bit = 1 << index;
            if ((changed & bit) == 0)
                continue;
            var button = (PointerButton)index;
            _state.Enqueue((held & bit) != 0 ? InputEvent.PointerPressed(button) : InputEvent.PointerReleased(button));
        }

        _buttonsHeld = held;
    }

    private void FeedKeys(int held)
    {
        var changed = held ^ _keysHeld;
        for (var index = 0; index < KeyCount; index++)
        {
            var bit = 1 << index;
            if ((changed & bit) == 0)
                continue;
            var key = (Key)index;
            _state.Enqueue((held & bit) != 0 ? InputEvent.KeyPressed(key) : InputEvent.KeyReleased(key));
        }

        _keysHeld = held;
    }
}
