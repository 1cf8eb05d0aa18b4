using System.Diagnostics;
using System.Threading;
using Engine.Diagnostics;
using Engine.Scenes;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Runs the frame loop in a Raylib window on the real clock: the window's mouse and keyboard feed the
/// engine's input, its size is the world's screen, and each frame is drawn at the drawing stage.
/// Minimising pauses the game and restoring resumes it; losing focus does not. Closing the window, or
/// the game asking to quit, lets components hear that the application is quitting before it closes.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    // A frame held up for longer (a window dragged, a machine woken) counts as this much game time.
    private const double LongestFrame = 1.0 / 3.0;
    private const double IdleWaitSeconds = 0.05;
    private const int WindowAttempts = 3;
    private const int WindowAttemptIntervalMilliseconds = 250;

    private readonly SynchronizationContext? _previousSyncContext;
    private readonly DesktopInputFeed _input;
    private readonly WindowPainter _painter = new();
    private readonly Stopwatch _frameClock = new();
    private readonly QuitSignals _quitSignals = new();
    private int _appliedVSync = int.MinValue;
    private int _appliedTargetFrameRate = int.MinValue;
    private bool _isWindowOpen;
    private bool _isMinimised;
    private bool _isDisposed;

    /// <exception cref="InvalidOperationException">No window can be opened (there is no display).</exception>
    /// <exception cref="DllNotFoundException">Raylib's native library is missing or does not load.</exception>
    public DesktopHost(DesktopOptions? options = null)
    {
        options ??= new DesktopOptions();
        Context = new EngineContext(new EngineOptions
        {
            LogSink = options.LogSink,
            UrlOpener = new DesktopUrlOpener(),
            ResourceRoot = options.ResourceRoot,
            DataFolder = options.DataFolder,
            DataFolderName = options.DataFolderName,
            DataFolderVariable = options.DataFolderVariable,
        });
        Context.MakeCurrent();
        _previousSyncContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context.SyncContext);
        try
        {
            OpenWindow(options);
            DisplayLoss.Watch(OnDisplayLost);
            Font = TextFont.Load();
            Interface = new InterfacePainter(Font);
            _input = new DesktopInputFeed(Context.Input);
            Context.TextMeasurer = new RaylibTextMeasurer(Font);
            _painter.World = new WorldLayer(Context.RenderWorld, World);
            _painter.Layers.Add(_painter.World);
            _painter.Layers.Add(new InterfaceLayer(Context.Interface, Interface));
            Context.AddSystem(FrameStage.Drawing, _painter);
            Context.AudioSystem.UseDevice(new RaylibAudioDevice());
            ApplyFrameRate();
            Context.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        catch
        {
            Abandon();
            throw;
        }

        _frameClock.Start();
    }

    public EngineContext Context { get; }

    public bool HasQuit { get; private set; }

    internal TextFont Font { get; }

    internal WorldPainter World { get; } = new();

    internal InterfacePainter Interface { get; }

    internal List<IWindowLayer> Layers => _painter.Layers;

    /// <summary>Builds a scene from a few lines of code and activates it at once, replacing the loaded ones.</summary>
    public Scene BuildScene(Action build, string name = "Scene") => Context.Loop.LoadNow(-1, name, build);

    /// <summary>Frames until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (Step())
        {
        }
    }

    /// <summary>One frame on the real clock (or an idle wait while minimised); false once the game has quit.</summary>
    public bool Step()
    {
        if (HasQuit)
            return false;
        if (Raylib.WindowShouldClose() || Context.Application.IsQuitRequested || IsQuitSignalled())
        {
            Quit();
            return false;
        }

        FollowMinimised();
        if (Context.Application.IsPaused)
        {
            // No frame runs while minimised; a few polls a second notice the restore.
            Raylib.WaitTime(IdleWaitSeconds);
            Raylib.PollInputEvents();
            return true;
        }

        if (SynchronizationContext.Current != Context.SyncContext)
            SynchronizationContext.SetSynchronizationContext(Context.SyncContext);
        Context.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ApplyFrameRate();
        _input.Feed(RaylibDevices.Read());
        Context.RunFrame(NextDeltaTime());
        if (Context.Application.IsQuitRequested || IsQuitSignalled())
            Quit();
        return !HasQuit;
    }

    /// <summary>Draws the world as it stands, without running a frame, and reads the picture back.</summary>
    public ScreenCapture Capture() => _painter.DrawFrame(capture: true)!;

    /// <summary>Components hear that the application is quitting; no frame runs after.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Context.NotifyQuitting();
    }

    /// <summary>Quits if the game has not yet, then closes the window.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        Quit();
        _isDisposed = true;
        _quitSignals.Dispose();
        Context.AudioSystem.Close();
        Font.Dispose();
        _painter.World?.Dispose();
        Raylib.CloseWindow();
        Context.Loop.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousSyncContext);
    }

    // A host that failed half-way closes what it had opened and hands the thread back as it found it.
    private void Abandon()
    {
        _quitSignals.Dispose();
        Context.AudioSystem.Close();
        Font?.Dispose();
        _painter.World?.Dispose();
        if (_isWindowOpen)
            Raylib.CloseWindow();
        Context.Loop.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousSyncContext);
    }

    private bool IsQuitSignalled()
    {
        if (_quitSignals.Received is not { } signal || HasQuit)
            return false;
        Log.Info($"{signal} received: the game saves and quits.");
        return true;
    }

    private void OnDisplayLost()
    {
        Log.Warning("The display went away; the game saves and ends.");
        Quit();
    }

    private void OpenWindow(DesktopOptions options)
    {
        if (!DisplayProbe.CanOpenWindow(out var reason))
            throw new InvalidOperationException($"The game window could not be opened: {reason}.");

        GraphicsLibraries.KeepLoaded();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run keeps Raylib's poll from blocking while the window is minimised, so the paused game
        // still hears a restore or a close at its own idle pace. Raylib's F12 screenshot stays on: only a
        // native rebuild of the library switches it off.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (Context.Application.VSyncCount > 0)
            flags |= ConfigFlags.VSyncHint;
        if (!TryInitWindow(options, flags))
            throw new InvalidOperationException("The game window could not be opened: the graphics driver gave no window.");
        _isWindowOpen = true;

        Raylib.SetWindowMinSize(DesktopOptions.MinimumWidth, DesktopOptions.MinimumHeight);
        // Escape belongs to the game (it closes windows); only the window's close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // A busy display server or software driver can refuse a context now and then; a refused attempt
    // leaves nothing open, so the window is asked for again a few times before the game gives up.
    private static bool TryInitWindow(DesktopOptions options, ConfigFlags flags)
    {
        for (var attempt = 1; attempt <= WindowAttempts; attempt++)
        {
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(
                Math.Max(DesktopOptions.MinimumWidth, options.Width),
                Math.Max(DesktopOptions.MinimumHeight, options.Height),
                options.Title);
            if (Raylib.IsWindowReady())
                return true;
            if (attempt < WindowAttempts)
            {
                Log.Warning($"The graphics driver gave no window (attempt {attempt} of {WindowAttempts}); asking again.");
                Thread.Sleep(WindowAttemptIntervalMilliseconds);
            }
        }

        return false;
    }

    private void FollowMinimised()
    {
        var isMinimised = Raylib.IsWindowMinimized();
        if (isMinimised == _isMinimised)
            return;
        _isMinimised = isMinimised;
        if (isMinimised)
        {
            Context.Pause();
            return;
        }

        Context.Resume();
        // The minimised span is no game time.
        _frameClock.Restart();
    }

    private float NextDeltaTime()
    {
        var seconds = Math.Min(LongestFrame, _frameClock.Elapsed.TotalSeconds);
        _frameClock.Restart();
        return (float)seconds;
    }

    private void ApplyFrameRate()
    {
        var vSync = Context.Application.VSyncCount;
        var target = Context.Application.TargetFrameRate;
        if (vSync == _appliedVSync && target == _appliedTargetFrameRate)
            return;
        _appliedVSync = vSync;
        _appliedTargetFrameRate = target;

        if (vSync > 0)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        // With vertical sync every n-th refresh sets the pace, and a cap keeps it there where the driver ignores the sync.
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var framesPerSecond = vSync > 0 ? Math.Max(1, (refreshRate > 0 ? refreshRate : 60) / vSync) : Math.Max(0, target);
        Raylib.SetTargetFPS(framesPerSecond);
        _painter.FramesPerSecond = framesPerSecond;
    }
}
