namespace Game.Core.World.Data;

public struct WorldTimeStateData
{
    /// <summary>The game clock's local date and time as a file time.</summary>
    public long Value;
}
