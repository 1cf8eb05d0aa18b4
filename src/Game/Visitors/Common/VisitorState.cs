namespace Game.Visitors.Common;

/// <summary>What the hotel remembers about one visitor while he is in the scene.</summary>
public sealed class VisitorState
{
    /// <summary>The guest room booked for him; his routing finds his own room by it.</summary>
    public int HotelRoomId { get; set; }

    public VisitedRooms VisitedRooms { get; } = new();

    public PointCounter RoomContentPoints { get; } = new();
}
