/*
 * Lists the keys that input events can carry and InputState tracks.
 */
namespace Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Plus,
    Minus,
}
