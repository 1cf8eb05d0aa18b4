namespace Hotel.Bench;

/// <summary>
/// The full hotel's headless frame without and with a fleet of cars driving: cost, bytes, the share of
/// frames allocating nothing, and the bytes of the frames where no car of the fleet ends a round.
/// </summary>
internal readonly record struct HotelCarsFigures(
    int Cars, double MillisecondsWithout, double BytesWithout, double QuietShareWithout, double Milliseconds, double BytesPerFrame, double BytesPerSteadyFrame, double QuietShare);
