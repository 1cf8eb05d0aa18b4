using System.Numerics;
using Engine.Input;

namespace Engine.Headless;

/// <summary>Input a test queues for the frames to come, as a player's mouse and keyboard would.</summary>
public sealed class ScriptedInput
{
    private readonly InputState _state;

    internal ScriptedInput(InputState state)
    {
        _state = state;
    }

    public void MovePointer(float x, float y) => _state.Enqueue(InputEvent.PointerMoved(new Vector2(x, y)));

    public void Press(PointerButton button = PointerButton.Left) => _state.Enqueue(InputEvent.PointerPressed(button));

    public void Release(PointerButton button = PointerButton.Left) => _state.Enqueue(InputEvent.PointerReleased(button));

    /// <summary>A left click at a point: pressed on the next frame, released on the one after.</summary>
    public void Tap(float x, float y)
    {
        MovePointer(x, y);
        Press();
        Release();
    }

    public void TurnWheel(float amount) => _state.Enqueue(InputEvent.WheelTurned(amount));

    public void PressKey(Key key) => _state.Enqueue(InputEvent.KeyPressed(key));

    public void ReleaseKey(Key key) => _state.Enqueue(InputEvent.KeyReleased(key));
}
