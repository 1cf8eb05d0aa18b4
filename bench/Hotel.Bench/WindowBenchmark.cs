using System.Diagnostics;
using Engine.Desktop;
using Engine.Interface;
using Engine.Platform;
using Engine.Scenes;
using Game.Scenes;
using Hotel.TestScenes;
using Preloading.UI;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Hotel.Bench;

/// <summary>
/// The desktop host drawing the bench hotel against the best bare Raylib path drawing the same scene, frame
/// rate unlimited, median of alternating rounds; the hotel at 60 frames a second; and the idle game's
/// process CPU against a bare window that only clears.
/// </summary>
internal static class WindowBenchmark
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 100;
    private const int Rounds = 7;
    private const int PacedFrames = 300;
    private const int IdleRate = 60;
    private const double IdleSeconds = 3;
    private const int IdleRounds = 3;
    private static readonly TimeSpan GameStartLimit = TimeSpan.FromSeconds(30);

    public static WindowFigures Run(int figures, float orthographicSize = HotelBenchScene.WholeHotelSize)
    {
        using var host = OpenHost();
        Unpaced();
        HotelBenchScene? scene = null;
        host.BuildScene(() => scene = HotelBenchScene.Build(figures, orthographicSize));
        using var bare = new BareHotel(scene!, host.Context.RenderWorld);

        Action ours = () => host.Step();
        Action bareFrame = bare.DrawFrame;
        FrameMeasurement.WarmUp(ours, WarmUpFrames);
        FrameMeasurement.WarmUp(bareFrame, WarmUpFrames);

        // Taken in turns, so a busy moment of the machine falls on neither side alone.
        var oursRounds = new List<double>();
        var bareRounds = new List<double>();
        var bytesPerFrame = 0.0;
        for (var round = 0; round < Rounds; round++)
        {
            // The last round's count: the first ones still carry the run's one-off start-up allocations.
            oursRounds.Add(Measure(ours, out bytesPerFrame));
            bareRounds.Add(Measure(bareFrame, out _));
        }

        return new WindowFigures(figures, scene!.StaticPrimitives, Median(oursRounds), Median(bareRounds), bytesPerFrame);
    }

    public static PacedFigures RunPaced(int figures, int framesPerSecond, float orthographicSize = HotelBenchScene.WholeHotelSize)
    {
        using var host = OpenHost();
        Application.VSyncCount = 0;
        Application.TargetFrameRate = framesPerSecond;
        host.BuildScene(() => HotelBenchScene.Build(figures, orthographicSize));
        FrameMeasurement.WarmUp(() => host.Step(), WarmUpFrames);

        var clock = Stopwatch.StartNew();
        var cpuBefore = ThreadClock.Milliseconds();
        for (var frame = 0; frame < PacedFrames; frame++)
            host.Step();
        var cpu = ThreadClock.Milliseconds() - cpuBefore;
        return new PacedFigures(figures, PacedFrames / clock.Elapsed.TotalSeconds, cpu / PacedFrames);
    }

    /// <summary>The game idling in its hotel (the lawn and the top bar) against a window that only clears.</summary>
    public static IdleFigures RunIdle()
    {
        using var host = OpenHost();
        GameScenes.Register(new GameServicesOptions { Timings = StartupTimings.None });
        SceneRegistry.Load(GameScenes.Startup);
        DoneTutorial.Mark();
        var clock = Stopwatch.StartNew();
        while ((SceneRegistry.ActiveScene.BuildIndex != GameScenes.Hotel || SceneRegistry.FindFirst<PreloadWindow>() != null) && clock.Elapsed < GameStartLimit)
            host.Step();
        Application.VSyncCount = 0;
        Application.TargetFrameRate = IdleRate;
        host.Step();

        var game = new List<double>();
        var bare = new List<double>();
        for (var round = 0; round < IdleRounds; round++)
        {
            game.Add(CoresBusy(() => host.Step()));
            bare.Add(CoresBusy(ClearOnly));
        }

        return new IdleFigures(IdleRate, Median(game), Median(bare));
    }

    private static void ClearOnly()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RayColor(140, 178, 209, 255));
        Raylib.EndDrawing();
    }

    // Process CPU time over wall time while the frame runs for a while: the driver's own threads count too.
    private static double CoresBusy(Action frame)
    {
        var process = Process.GetCurrentProcess();
        FrameMeasurement.WarmUp(frame, IdleRate / 2);
        process.Refresh();
        var cpuBefore = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < IdleSeconds)
            frame();
        process.Refresh();
        return (process.TotalProcessorTime - cpuBefore).TotalSeconds / clock.Elapsed.TotalSeconds;
    }

    private static DesktopHost OpenHost() =>
        new(new DesktopOptions { DataFolder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName });

    private static void Unpaced()
    {
        Application.VSyncCount = 0;
        Application.TargetFrameRate = -1;
    }

    private static double Measure(Action frame, out double bytesPerFrame) =>
        FrameMeasurement.Measure(frame, MeasuredFrames, out bytesPerFrame) / 1_000_000;

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
