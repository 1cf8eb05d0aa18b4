namespace Vesk.Time;

/// <summary>The unit texts written after days, hours, minutes and seconds.</summary>
internal readonly record struct TimeSuffixes(string Day, string Hour, string Minute, string Second)
{
    // Until the unit texts are translated, durations are written with bare numbers.
    public static TimeSuffixes None { get; } = new(string.Empty, string.Empty, string.Empty, string.Empty);
}
