using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Reads the window's mouse and keyboard into one sample a frame.</summary>
internal static class RaylibDevices
{
    // Each engine key and the keyboard keys that stand for it (the numeric pad and the '=' key under '+').
    private static readonly (Key Key, KeyboardKey[] Keys)[] KeyMap =
    [
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Plus, [KeyboardKey.Equal, KeyboardKey.KpAdd]),
        (Key.Minus, [KeyboardKey.Minus, KeyboardKey.KpSubtract]),
    ];

    /// <remarks>
    /// Raylib keeps only what is held at the frame's poll, so a click or key tap that goes down and up
    /// between two frames is not seen at all; and it keeps the last wheel event of a frame rather than
    /// their sum, so several notches within one frame read as one.
    /// </remarks>
    public static DeviceSample Read()
    {
        var buttons = 0;
        if (Raylib.IsMouseButtonDown(MouseButton.Left))
            buttons |= 1 << (int)PointerButton.Left;
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
            buttons |= 1 << (int)PointerButton.Right;
        if (Raylib.IsMouseButtonDown(MouseButton.Middle))
            buttons |= 1 << (int)PointerButton.Middle;

        // The vertical wheel only: a sideways scroll (a tilted wheel, a touchpad) must not zoom.
        return new DeviceSample(Raylib.GetMousePosition(), buttons, ReadKeys(), Raylib.GetMouseWheelMoveV().Y);
    }

    private static int ReadKeys()
    {
        var held = 0;
        foreach (var (key, keys) in KeyMap)
        {
            foreach (var keyboardKey in keys)
            {
                if (!Raylib.IsKeyDown(keyboardKey))
                    continue;
                held |= 1 << (int)key;
                break;
            }
        }

        return held;
    }
}
