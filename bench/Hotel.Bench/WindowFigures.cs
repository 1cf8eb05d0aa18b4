namespace Hotel.Bench;

internal readonly record struct WindowFigures(int Boxes, double OursMilliseconds, double BareMilliseconds, double BytesPerFrame)
{
    public double Ratio => OursMilliseconds / BareMilliseconds;
}
