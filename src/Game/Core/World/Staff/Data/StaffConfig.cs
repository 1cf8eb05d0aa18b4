using Engine;

namespace Game.Core.World.Staff.Data;

/// <summary>A cleaner, hired once for a range of guest rooms.</summary>
public class StaffConfig
{
    public int Id;
    public string? Name;
    public string? Icon;

    /// <summary>X the first and Y the last guest-room id the cleaner serves, both included.</summary>
    public Vector2Int RoomTrackerIds;

    public double Price;
}
