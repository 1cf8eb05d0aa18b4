namespace Hotel.Bench;

/// <summary>
/// The full hotel's frame: what runs besides drawing, what it allocates on average over all frames and
/// over its steady frames alone (see <see cref="HotelFrameSplit"/>), and the crowd it carried.
/// </summary>
internal readonly record struct HotelFigures(double Milliseconds, double BytesPerFrame, HotelFrameSplit Split, int Visitors, int BusyGuestRooms, int GuestRooms);
