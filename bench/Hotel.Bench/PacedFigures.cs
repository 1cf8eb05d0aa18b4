namespace Hotel.Bench;

/// <summary>The hotel at a capped frame rate: the rate reached and the main thread's CPU time per frame.</summary>
internal readonly record struct PacedFigures(int Figures, double FramesPerSecond, double MainThreadMilliseconds);
