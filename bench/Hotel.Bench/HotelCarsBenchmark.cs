using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Paths;
using Engine.Scenes;
using Engine.Tweens;
using Game.GameWorld.Parkings;

namespace Hotel.Bench;

/// <summary>
/// The full hotel running with its car parks built, and on top of its own traffic a fleet of the
/// game's cars driving endless rounds along the street: each round's end starts the next, so the
/// path movers, the end notices and the bob run as they do when cars come and go.
/// </summary>
internal static class HotelCarsBenchmark
{
    private const float Frame = 1f / 30f;

    public static HotelCarsFigures Run(int cars, int frames)
    {
        using var host = HotelBenchmark.StartHeadless(out var folder);
        try
        {
            HotelBenchmark.Settle(step => host.Step(step));
            var without = FrameMeasurement.Measure(() => host.Step(Frame), frames, out var bytesWithout) / 1_000_000;
            var quietWithout = HotelBenchmark.QuietShare(host, frames);
            var fleet = Fleet(cars);
            FrameMeasurement.WarmUp(() => host.Step(Frame), 300);
            var with = FrameMeasurement.Measure(() => host.Step(Frame), frames, out var bytes) / 1_000_000;
            var steady = SteadyBytes(host, fleet, frames);
            var quiet = HotelBenchmark.QuietShare(host, frames);
            return new HotelCarsFigures(cars, without, bytesWithout, quietWithout, with, bytes, steady, quiet);
        }
        finally
        {
            host.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    // Bytes of the frames in which no car of the fleet ends a round: the moving itself.
    private static double SteadyBytes(HeadlessHost host, Rounds fleet, int frames)
    {
        long bytes = 0;
        var counted = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var ends = fleet.Ends;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(Frame);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (fleet.Ends != ends)
                continue;
            bytes += allocated;
            counted++;
        }

        return counted == 0 ? double.NaN : (double)bytes / counted;
    }

    private static Rounds Fleet(int count)
    {
        var creator = SceneRegistry.FindFirst<CarCreator>()!;
        var roads = new SceneObject("Bench Roads");
        var eastbound = Road(roads, "Eastbound", new Vector3(-140f, 0f, -31.5f), new Vector3(120f, 0f, -31.5f));
        var westbound = Road(roads, "Westbound", new Vector3(120f, 0f, -28.5f), new Vector3(-140f, 0f, -28.5f));
        var rounds = new Rounds();
        for (var index = 0; index < count; index++)
        {
            var car = creator.GetRandom()!;
            var leg = new MovementData(index % 2 == 0 ? eastbound : westbound, false, 12f + (index % 7), Ease.Linear);
            rounds.Add(car, leg);
        }

        return rounds;
    }

    private static SplinePath Road(SceneObject parent, string name, Vector3 from, Vector3 to)
    {
        var path = new SceneObject(name, parent.Transform).AddComponent<SplinePath>();
        path.SetPoints(from, to);
        return path;
    }

    /// <summary>Starts each car on its leg again whenever it ends.</summary>
    private sealed class Rounds
    {
        private readonly Dictionary<CarMovement, MovementData> _legs = new();

        public int Ends { get; private set; }

        public void Add(CarMovement car, MovementData leg)
        {
            _legs[car] = leg;
            car.MoveEnded += CarOnMoveEnded;
            car.Move(leg);
        }

        private void CarOnMoveEnded(CarMovement car)
        {
            Ends++;
            car.Move(_legs[car]);
        }
    }
}
