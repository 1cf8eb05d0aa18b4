using Engine;
using Engine.Headless;
using Engine.Serialization;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless world with the tick source running and a resource folder of its own, into which a test
/// writes the configuration assets the model loads.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly string _resourceRoot;

    public GameHost()
    {
        SingletonRegistry.ForgetAll();
        _resourceRoot = Path.Combine(Path.GetTempPath(), "bellwood-hotel-tests", "res-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_resourceRoot);
        Host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _resourceRoot });
        Host.BuildScene(() => Ticker = new SceneObject("Ticker").AddComponent<TimerTicker>());
    }

    public HeadlessHost Host { get; }

    public TimerTicker Ticker { get; private set; } = null!;

    /// <summary>Writes one configuration asset as the content files hold it.</summary>
    public void WriteAsset<T>(string folder, string name, T asset)
    {
        var directory = Path.Combine(_resourceRoot, folder);
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, name + ".json"), EngineJson.ToJson(asset));
    }

    /// <summary>Game time at the tick source's pace: the world clock, stays and services move on.</summary>
    public void Play(double seconds) => Host.RunFor(seconds, 0.05f);

    /// <summary>The game stays closed: only the wall clock moves.</summary>
    public void StayAway(double seconds) => Host.Clock.Advance(seconds);

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
        try
        {
            Directory.Delete(_resourceRoot, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temporary-file cleanup.
        }
    }
}
