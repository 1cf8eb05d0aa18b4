/*
 * Picks where GridLayout starts; right corners mirror its columns, lower ones its rows.
 */
namespace Engine.Interface;

public enum Corner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
