namespace Vesk.Time;

/// <summary>The unit texts written after days, hours, minutes and seconds.</summary>
internal readonly record struct TimeSuffixes(string Day, string Hour, string Minute, string Second);
