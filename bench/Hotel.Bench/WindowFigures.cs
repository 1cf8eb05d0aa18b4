namespace Hotel.Bench;

/// <summary>The hotel drawn unpaced by the desktop host and by the bare Raylib path, median of alternating rounds.</summary>
internal readonly record struct WindowFigures(int Figures, int StaticPrimitives, double OursMilliseconds, double BareMilliseconds, double BytesPerFrame)
{
    public double Ratio => OursMilliseconds / BareMilliseconds;
}
