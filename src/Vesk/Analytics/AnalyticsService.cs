namespace Vesk.Analytics;

/// <summary>The tracking entry point; it records events locally and sends nothing anywhere.</summary>
public static class AnalyticsService
{
    private static readonly List<string> _tracked = new();

    public static IReadOnlyList<string> Tracked => _tracked;

    public static void Track(string eventName) => _tracked.Add(eventName);

    public static void Forget() => _tracked.Clear();
}
