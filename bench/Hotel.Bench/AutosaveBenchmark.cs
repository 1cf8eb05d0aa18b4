using System.Diagnostics;
using Engine.Headless;
using Engine.Serialization;
using Game.Core;
using Game.Core.Saving;
using Game.Scenes;

namespace Hotel.Bench;

/// <summary>
/// Measures what one autosave costs the frame: the record built from the whole hotel of the shipped
/// content, its JSON, the cipher and Base64; the file itself is written off the main thread. The
/// first save of the run is reported apart: it is the one a player feels as a hitch.
/// </summary>
internal static class AutosaveBenchmark
{
    private const int WarmUpSaves = 30;

    public static AutosaveFigures Run(int saves)
    {
        using var host = new HeadlessHost();
        GameInfo gameInfo = null!;
        SavingGame saver = null!;
        host.BuildScene(() =>
        {
            var services = GameServicesBuilder.Build(new GameServicesOptions { WithAudio = false });
            gameInfo = services.GameInfo;
            saver = services.Saver!;
        });
        host.RunFor(5, 0.5f);
        WaitUntil(host, () => gameInfo.IsLoaded);
        OpenEverything(gameInfo);

        var costs = new double[saves];
        var first = 0.0;
        for (var index = -WarmUpSaves; index < saves; index++)
        {
            var stopwatch = Stopwatch.StartNew();
            saver.Save();
            stopwatch.Stop();
            if (index == -WarmUpSaves)
                first = stopwatch.Elapsed.TotalMilliseconds;
            if (index >= 0)
                costs[index] = stopwatch.Elapsed.TotalMilliseconds;
            WaitUntil(host, () => !saver.IsSaving);
        }

        Array.Sort(costs);
        var bytes = RecordJson.Serialize(gameInfo.GetStateData()).Length;
        return new AutosaveFigures(saves, first, costs[saves / 2], costs[^1], bytes);
    }

    // Every room, counter and item at level 3, so the record is as long as a well-played hotel's.
    private static void OpenEverything(GameInfo gameInfo)
    {
        foreach (var room in gameInfo.World.Hotel.Rooms)
        {
            room.Improvement.Upgrade.Level.Set(3);
            foreach (var place in room.Service)
                place.Upgrade.Level.Set(3);
            foreach (var item in room.Content)
                item.Upgrade.Level.Set(3);
        }
    }

    private static void WaitUntil(HeadlessHost host, Func<bool> condition)
    {
        var limit = Stopwatch.StartNew();
        while (!condition() && limit.Elapsed < TimeSpan.FromSeconds(10))
            host.Step(0.01f);
    }
}
