/*
 * Reads the machine's UTC clock afresh on each access.
 */
namespace Engine.Clocks;

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
