/*
 * The values index InputState's button arrays, so they must stay below its ButtonCount.
 */
namespace Engine.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
