/*
 * Tells InputState.Apply which field of an event to read and which state to change.
 */
namespace Engine.Input;

public enum InputEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    WheelTurned,
    KeyPressed,
    KeyReleased,
}
