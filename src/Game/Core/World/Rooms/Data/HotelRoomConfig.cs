using System.Numerics;

namespace Game.Core.World.Rooms.Data;

/// <summary>A guest room, paired with the room of the same id.</summary>
public class HotelRoomConfig
{
    public int Id;

    /// <summary>X the shortest and Y the longest stay, in game seconds.</summary>
    public Vector2 BookingTimeInterval;
}
