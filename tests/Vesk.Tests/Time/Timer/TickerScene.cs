using Engine;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Vesk.Tests.Time.Timer;

/// <summary>The hotel's tick source alone in a scene, at its default interval, before any timer is made.</summary>
internal static class TickerScene
{
    /// <summary>Where the host's wall clock stands until its first frame.</summary>
    public static readonly DateTime Opening = new HeadlessOptions().StartTimeUtc;

    public static TimerTicker Build(HeadlessHost host)
    {
        TimerTicker? ticker = null;
        host.BuildScene(() => ticker = new SceneObject("Ticker").AddComponent<TimerTicker>());
        return ticker!;
    }

    /// <summary>The file time of a moment so many seconds after the opening.</summary>
    public static long FileTime(double secondsFromOpening) => Opening.AddSeconds(secondsFromOpening).ToFileTimeUtc();
}
