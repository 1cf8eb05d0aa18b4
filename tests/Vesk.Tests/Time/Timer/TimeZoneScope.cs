namespace Vesk.Tests.Time.Timer;

/// <summary>Runs a block as if the machine stood in another time zone, and puts the old one back afterwards.</summary>
internal sealed class TimeZoneScope : IDisposable
{
    private const string ZoneVariable = "TZ";

    private readonly string? _previous;

    public TimeZoneScope(string zoneId)
    {
        _previous = Environment.GetEnvironmentVariable(ZoneVariable);
        Environment.SetEnvironmentVariable(ZoneVariable, zoneId);
        TimeZoneInfo.ClearCachedData();
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(ZoneVariable, _previous);
        TimeZoneInfo.ClearCachedData();
    }
}
