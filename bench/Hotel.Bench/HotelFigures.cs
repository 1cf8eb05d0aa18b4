namespace Hotel.Bench;

/// <summary>
/// The full hotel's steady frame: what runs besides drawing, what it allocates on average, how many
/// frames allocate nothing at all, and the crowd it carried.
/// </summary>
internal readonly record struct HotelFigures(double Milliseconds, double BytesPerFrame, double ShareOfFramesWithoutAllocation, int Visitors, int BusyGuestRooms, int GuestRooms);
