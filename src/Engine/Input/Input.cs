/*
 * Forwards each read to the InputState of the engine context that is current, so game code can
 * poll input without holding a reference to it. The class stores nothing itself; the answers
 * change when that state begins a new frame.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>The running world's input for the current frame.</summary>
public static class Input
{
    /// <summary>
    /// Looked up afresh on each read rather than cached, so switching the current context takes
    /// effect at once.
    /// </summary>
    private static InputState State => EngineContext.Current.Input;

    public static int TouchCount => State.TouchCount;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static float Wheel => State.Wheel;

    public static bool IsPointerOverInterface => State.IsPointerOverInterface;

    public static object? SelectedObject => State.SelectedObject;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool IsHeld(PointerButton button) => State.IsHeld(button);

    public static bool WasPressed(PointerButton button) => State.WasPressed(button);

    public static bool WasReleased(PointerButton button) => State.WasReleased(button);

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);
}
