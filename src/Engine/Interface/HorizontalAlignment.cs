/*
 * Names three horizontal placements, with Left as the default value.
 */
namespace Engine.Interface;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
