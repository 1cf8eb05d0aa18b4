using Game.Improved.Data;

namespace Game.Core.World.Rooms.Data;

/// <summary>A room of the hotel: its own item, its service counters and its content.</summary>
public class RoomConfig
{
    public int Id;
    public string? Name;
    public string? Description;
    public string? Icon;
    public string? MiniIcon;
    public double OpenPrice;
    public bool IsCanOpen;
    public ImprovedConfig? Improvement;
    public ImprovedConfig?[]? ServicePlaces;
    public ImprovedConfig?[]? Content;
}
