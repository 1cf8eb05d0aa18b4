/*
 * Carries one input change as a value into InputState's queue. The factory methods fill in only
 * the field their kind uses and leave the others at their defaults, so a reader must check Kind
 * first: a KeyPressed event still has Button equal to Left, the zero value.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>What a host reports between frames: pointer moves, button and key changes, wheel turns.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, PointerButton Button = default, Key Key = default, float Wheel = 0f)
{
    public static InputEvent PointerMoved(Vector2 position) => new(InputEventKind.PointerMoved, Position: position);

    public static InputEvent PointerPressed(PointerButton button) => new(InputEventKind.PointerPressed, Button: button);

    public static InputEvent PointerReleased(PointerButton button) => new(InputEventKind.PointerReleased, Button: button);

    public static InputEvent WheelTurned(float wheel) => new(InputEventKind.WheelTurned, Wheel: wheel);

    public static InputEvent KeyPressed(Key key) => new(InputEventKind.KeyPressed, Key: key);

    public static InputEvent KeyReleased(Key key) => new(InputEventKind.KeyReleased, Key: key);
}
