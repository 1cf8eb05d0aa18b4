namespace Hotel.Bench;

/// <summary>The full hotel's headless frame without and with a fleet of cars driving, and the bytes of the frames where no car ends a round.</summary>
internal readonly record struct HotelCarsFigures(int Cars, double MillisecondsWithout, double BytesWithout, double Milliseconds, double BytesPerFrame, double BytesPerSteadyFrame);
