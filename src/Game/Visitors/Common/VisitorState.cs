using Game.GameWorld.Parkings;

namespace Game.Visitors.Common;

/// <summary>What the hotel remembers about one visitor while he is in the scene.</summary>
public sealed class VisitorState
{
    /// <summary>The guest room booked for him; his routing finds his own room by it.</summary>
    public int HotelRoomId { get; set; }

    /// <summary>The space where his car stands; none for a visitor on foot.</summary>
    public ParkingSpace? ParkingSpace { get; set; }

    public VisitedRooms VisitedRooms { get; } = new();

    public PointCounter RoomContentPoints { get; } = new();
}
