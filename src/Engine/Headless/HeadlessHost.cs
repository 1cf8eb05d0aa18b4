using System.Threading;
using Engine.Clocks;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Scenes;

namespace Engine.Headless;

/// <summary>
/// Runs the frame loop without a window, one chosen step at a time, with a scripted wall clock,
/// a seeded random source, scripted input and pause, and a log that a test can read.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 60f;

    private readonly SynchronizationContext? _previousSyncContext;
    private readonly string? _ownedDataFolder;
    private readonly bool _wallClockFollowsFrames;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _wallClockFollowsFrames = options.WallClockFollowsFrames;
        Clock = new ScriptedWallClock(options.StartTimeUtc);
        Log = new RecordingLogSink();
        Urls = new RecordingUrlOpener();
        DataFolder = options.DataFolder ?? (_ownedDataFolder = CreateTemporaryFolder(options.TemporaryFolderName));
        Context = new EngineContext(new EngineOptions
        {
            WallClock = Clock,
            Random = options.Random ?? new SeededRandomSource(options.Seed),
            LogSink = Log,
            UrlOpener = Urls,
            ResourceRoot = options.ResourceRoot,
            DataFolder = DataFolder,
            SystemLanguage = options.SystemLanguage,
        });
        Context.Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Context.MakeCurrent();
        Input = new ScriptedInput(Context.Input);

        _previousSyncContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context.SyncContext);
    }

    public EngineContext Context { get; }

    public ScriptedWallClock Clock { get; }

    public RecordingLogSink Log { get; }

    public RecordingUrlOpener Urls { get; }

    public ScriptedInput Input { get; }

    public string DataFolder { get; }

    public bool IsPaused => Context.Application.IsPaused;

    /// <summary>Changes the window size the world sees, as a resized desktop window would.</summary>
    public void ResizeScreen(int width, int height) => Context.Screen.Resize(width, height);

    public bool HasQuit { get; private set; }

    /// <summary>One frame of the given length; while paused only the wall clock moves.</summary>
    public void Step(float deltaTime = DefaultStep)
    {
        if (HasQuit)
            return;
        if (_wallClockFollowsFrames)
            Clock.Advance(deltaTime);
        if (IsPaused)
            return;

        // A test framework may swap the thread's context between the host's creation and its first
        // frame; work started inside a frame must still come back to this loop.
        if (SynchronizationContext.Current != Context.SyncContext)
            SynchronizationContext.SetSynchronizationContext(Context.SyncContext);
        Context.RunFrame(deltaTime);
        if (Context.Application.IsQuitRequested)
            Quit();
    }

    public void Steps(int count, float deltaTime = DefaultStep)
    {
        for (var index = 0; index < count; index++)
            Step(deltaTime);
    }

    /// <summary>Frames of a fixed step until the given span of game time has passed.</summary>
    public void RunFor(double seconds, float step = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / step - 1e-9);
        Steps(frames, step);
    }

    /// <summary>Steps until the condition holds, at most for the given game time; tells whether it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60, float step = DefaultStep)
    {
        var frames = (int)Math.Ceiling(maxSeconds / step);
        for (var frame = 0; frame < frames && !condition(); frame++)
            Step(step);
        return condition();
    }

    public void Pause() => Context.Pause();

    public void Resume() => Context.Resume();

    /// <summary>Closes the game: components hear that the application is quitting, and no frame runs after.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Context.NotifyQuitting();
    }

    /// <summary>Builds a scene from a few lines of code and activates it at once, replacing the loaded ones.</summary>
    public Scene BuildScene(Action build, string name = "Test") => Context.Loop.LoadNow(-1, name, build);

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousSyncContext);
        Context.Loop.Dispose();
        if (_ownedDataFolder == null)
            return;
        try
        {
            Directory.Delete(_ownedDataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A folder a test still holds open is left for the system's temporary-file cleanup.
        }
    }

    private static string CreateTemporaryFolder(string parentName)
    {
        var path = Path.Combine(Path.GetTempPath(), parentName, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
