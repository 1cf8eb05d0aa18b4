using System.Diagnostics;
using Engine.Desktop;
using Engine.Headless;
using Engine.Scenes;
using Game.Scenes;

namespace Hotel.Bench;

/// <summary>
/// Measures the start of the real game up to the first frame of the hotel scene, with every fixed wait
/// of the start set to zero: what remains is reading the saves, building the hotel from the content,
/// building both scenes and the frames the hand-over takes.
/// </summary>
internal static class StartupBenchmark
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static StartupFigures RunHeadless(int starts)
    {
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var newGames = new List<double>();
        var savedGames = new List<double>();
        var first = 0.0;
        var processToHotel = 0.0;
        var frames = 0;
        for (var start = 0; start < starts; start++)
        {
            var folder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName;
            try
            {
                var (newGame, newGameFrames) = StartHeadless(folder);
                if (start == 0)
                {
                    processToHotel = (DateTime.UtcNow - processStart).TotalMilliseconds;
                    first = newGame;
                    frames = newGameFrames;
                }
                else
                {
                    newGames.Add(newGame);
                }

                savedGames.Add(StartHeadless(folder).Milliseconds);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return new StartupFigures(processToHotel, first, Median(newGames), Median(savedGames), frames);
    }

    /// <summary>Host creation to the hotel's first drawn frame in a real window; needs a display.</summary>
    public static double RunWindow()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName;
        try
        {
            var clock = Stopwatch.StartNew();
            using var host = new DesktopHost(new DesktopOptions { DataFolder = folder });
            GameScenes.Register(new GameServicesOptions { Timings = StartupTimings.None });
            SceneRegistry.Load(GameScenes.Startup);
            while (SceneRegistry.ActiveScene.BuildIndex != GameScenes.Hotel && clock.Elapsed < Limit)
                host.Step();
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (double Milliseconds, int Frames) StartHeadless(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
        GameScenes.Register(new GameServicesOptions { Timings = StartupTimings.None });
        SceneRegistry.Load(GameScenes.Startup);
        var frames = 0;
        while (SceneRegistry.ActiveScene.BuildIndex != GameScenes.Hotel && clock.Elapsed < Limit)
        {
            host.Step();
            frames++;
        }

        var elapsed = clock.Elapsed.TotalMilliseconds;
        // The quit save leaves the files the next start reads.
        host.Quit();
        return (elapsed, frames);
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return double.NaN;
        values.Sort();
        return values[values.Count / 2];
    }
}
