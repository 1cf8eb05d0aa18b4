/*
 * Tells apart the engine's internal notices, numbered from zero in declaration order.
 */
namespace Engine;

internal enum Notice
{
    Created,
    Enabled,
    Started,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quitting,
}
