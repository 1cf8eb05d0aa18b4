using Engine.Audio;
using Engine.Clocks;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Interface;
using Engine.Navigation;
using Engine.Paths;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Threading;
using Engine.Tweens;

namespace Engine;

/// <summary>
/// Everything one running world needs: its objects and frame, clocks, input, content and platform
/// services. A host makes one and makes it current; the static facades read the current one.
/// </summary>
public sealed class EngineContext
{
    private TweenSystem? _tweens;
    private PathMoverSystem? _pathMovers;
    private NavigationSystem? _navigation;

    public EngineContext(EngineOptions options)
    {
        WallClock = options.WallClock ?? new SystemWallClock();
        Random = options.Random ?? new SeededRandomSource();
        LogSink = options.LogSink ?? new ConsoleLogSink();
        Application = new ApplicationState(options.UrlOpener ?? new RecordingUrlOpener())
        {
            DataFolderOverride = options.DataFolder,
            DataFolderName = options.DataFolderName,
            DataFolderVariable = options.DataFolderVariable,
        };
        if (options.SystemLanguage is { } language)
            Application.SystemLanguage = language;
        ResourceRoot = options.ResourceRoot ?? Path.Combine(AppContext.BaseDirectory, "Resources");
        SyncContext = new MainThreadContext();
        Loop = new FrameLoop(this);
        AudioSystem = new AudioSystem(this);
        Loop.AddSystem(FrameStage.Drawing, AudioSystem);
        Interface = new InterfaceSystem(this);
        Loop.AddSystem(FrameStage.Interface, Interface.InputStage);
        Loop.AddSystem(FrameStage.Drawing, Interface.DrawingStage);
    }

    public static EngineContext Current { get; private set; } = new(new EngineOptions());

    public IWallClock WallClock { get; }

    public IRandomSource Random { get; }

    public ILogSink LogSink { get; }

    public ApplicationState Application { get; }

    public string ResourceRoot { get; }

    public InputState Input { get; } = new();

    public ScreenState Screen { get; } = new();

    public MainThreadContext SyncContext { get; }

    public RenderWorld RenderWorld { get; } = new();

    public PhysicsWorld PhysicsWorld { get; } = new();

    public AudioSystem AudioSystem { get; }

    public InterfaceSystem Interface { get; }

    /// <summary>How labels measure text; the desktop host puts its font's metrics here.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new HeadlessTextMeasurer();

    internal Dictionary<int, (string Name, Action Build)> SceneBuilders { get; } = new();

    internal FrameLoop Loop { get; }

    /// <summary>The world's tweens, made and added to the frame with the first tween.</summary>
    internal TweenSystem Tweens => _tweens ??= TweenSystem.AttachTo(this);

    /// <summary>The world's moving path movers, made and added to the frame with the first move.</summary>
    internal PathMoverSystem PathMovers => _pathMovers ??= PathMoverSystem.AttachTo(this);

    /// <summary>The world's walkable grid and agents, added to the frame with the first surface or agent.</summary>
    internal NavigationSystem Navigation => _navigation ??= NavigationSystem.AttachTo(this);

    /// <summary>Makes this world the one the static facades see; the previous world ends.</summary>
    public void MakeCurrent()
    {
        if (Current != this)
        {
            Current.Loop.Dispose();
            Current.AudioSystem.Close();
        }

        Current = this;
    }

    public void RunFrame(float deltaTime) => Loop.RunFrame(deltaTime);

    public void AddSystem(FrameStage stage, IFrameSystem system) => Loop.AddSystem(stage, system);

    public void Pause()
    {
        if (Application.IsPaused)
            return;
        Application.IsPaused = true;
        Loop.NotifyAll(Notice.Paused);
    }

    public void Resume()
    {
        if (!Application.IsPaused)
            return;
        Application.IsPaused = false;
        Loop.NotifyAll(Notice.Resumed);
    }

    public void NotifyQuitting() => Loop.NotifyAll(Notice.Quitting);
}
