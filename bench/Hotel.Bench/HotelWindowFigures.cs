namespace Hotel.Bench;

/// <summary>The full hotel in the window against a bare loop drawing its primitives, in the same run.</summary>
internal readonly record struct HotelWindowFigures(int Primitives, double OursMilliseconds, double BareMilliseconds, int Visitors)
{
    public double Ratio => OursMilliseconds / BareMilliseconds;
}
