using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Paths;
using Engine.Tweens;

namespace Hotel.Bench;

/// <summary>
/// Measures steady frames of cars on path movers, each driving an endless round of legs: up the
/// approach road, backing into its space, out of it, back down the road. Every end notice starts the
/// next leg, so the figures carry the starts and ends of moves as well as the driving.
/// </summary>
internal static class PathBenchmark
{
    public static FrameFigures Run(int carCount)
    {
        using var host = new HeadlessHost();
        var parking = new SceneObject("parking");
        var road = Path(parking, "road", new(0, 0, 0), new(20, 0, 0), new(30, 0, 8), new(32, 0, 20), new(40, 0, 26));
        var cars = new RoundTrip[carCount];
        for (var index = 0; index < carCount; index++)
        {
            var x = 40f + (index % 10 * 3f);
            var space = Path(parking, "space " + index, new(x, 0, 32), new(x, 0, 28), new(40, 0, 26));
            cars[index] = new RoundTrip(new SceneObject("car " + index).AddComponent<PathMover>(), road, space, index);
        }

        return FrameMeasurement.Run(carCount, () => host.Step());
    }

    private static SplinePath Path(SceneObject parent, string name, params Vector3[] points) =>
        new SceneObject(name, parent.Transform).AddComponent<SplinePath>(path => path.SetPoints(points));

    private sealed class RoundTrip
    {
        private readonly PathMover _mover;
        private readonly SplinePath _road;
        private readonly SplinePath _space;
        private int _leg;

        public RoundTrip(PathMover mover, SplinePath road, SplinePath space, int index)
        {
            _mover = mover;
            _road = road;
            _space = space;
            _leg = index % 4;
            // Slightly different paces spread the ends of legs over many frames.
            _mover.Speed = 12f + (index % 7);
            _mover.MoveEnded += MoverOnMoveEnded;
            Drive();
        }

        private void MoverOnMoveEnded(PathMover mover)
        {
            _leg = (_leg + 1) % 4;
            Drive();
        }

        private void Drive()
        {
            _mover.Path = _leg is 0 or 3 ? _road : _space;
            _mover.IsBackwards = _leg is 1 or 3;
            _mover.Ease = _leg is 1 or 2 ? Ease.InOutQuad : Ease.Linear;
            _mover.StartMove();
        }
    }
}
