using Engine;
using Engine.Clocks;
using Engine.Headless;
using Engine.Serialization;
using Game.Scenes;
using Hotel.TestScenes;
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
    private readonly bool _ownsResourceRoot;

    /// <summary>A world of its own content; <paramref name="random"/> scripts its draws in place of the seeded source.</summary>
    public GameHost(IRandomSource? random = null) : this(Path.Combine(Path.GetTempPath(), GameIdentity.TestFolderName, "res-" + Guid.NewGuid().ToString("N")), ownsResourceRoot: true, random)
    {
    }

    private GameHost(string resourceRoot, bool ownsResourceRoot, IRandomSource? random = null)
    {
        SingletonRegistry.ForgetAll();
        _resourceRoot = resourceRoot;
        _ownsResourceRoot = ownsResourceRoot;
        Directory.CreateDirectory(_resourceRoot);
        Host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _resourceRoot, TemporaryFolderName = GameIdentity.TestFolderName, Random = random });
        Host.BuildScene(() => Ticker = new SceneObject("Ticker").AddComponent<TimerTicker>());
    }

    /// <summary>A world that loads the content the game ships, copied next to the test binaries.</summary>
    public static GameHost WithShippedContent() => new(Path.Combine(AppContext.BaseDirectory, "Resources"), ownsResourceRoot: false);

    public HeadlessHost Host { get; }

    public TimerTicker Ticker { get; private set; } = null!;

    /// <summary>Writes one configuration asset as the content files hold it.</summary>
    public void WriteAsset<T>(string folder, string name, T asset)
    {
        if (!_ownsResourceRoot)
            throw new InvalidOperationException("The shipped content is read, never written.");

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
        if (!_ownsResourceRoot)
            return;

        try
        {
            TestFolders.Delete(_resourceRoot);
        }
        catch (IOException)
        {
            // Left for the system's temporary-file cleanup.
        }
    }
}
