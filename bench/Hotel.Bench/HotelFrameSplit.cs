namespace Hotel.Bench;

/// <summary>
/// A run of hotel frames sorted by what they did: steady frames, frames that made a visitor, and frames
/// where an autosave started or ended; for each the frame count and the bytes allocated per frame.
/// </summary>
internal readonly record struct HotelFrameSplit(
    int SteadyFrames, double SteadyBytesPerFrame, double SteadyShareWithoutAllocation,
    int VisitorFrames, double VisitorBytesPerFrame, int SaveFrames, double SaveBytesPerFrame);
