/*
 * Drives a car along spline paths in a headless host and checks its pace, easing, facing, notices
 * and refusals. MakePath and MakeMover build the scene objects, StartMove begins a move, and the
 * tests then step frames until the move ends or a set time has passed. Most tests use 6 m/s at 60
 * frames a second, which makes 0.1 m a frame the yardstick for their distances and frame counts.
 * Moving backwards runs the path from its last point to its first while the car keeps facing the
 * path's own direction.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Paths;
using Engine.Tweens;

namespace Engine.Tests.Paths;

public class PathMoverTests
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// The straight lines between these points add up to about 38 m, so a move at 6 m/s takes more
    /// than six seconds.
    /// </summary>
    private static readonly Vector3[] Curve =
    [
        new(0, 0, 0), new(10, 0, 0), new(15, 0, 5), new(15, 0, 15), new(5, 0, 20),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_linear_move_keeps_an_even_pace_along_a_curve_through_every_authored_point(bool backwards)
    {
        using var host = new HeadlessHost();
        var path = MakePath("way", Curve);
        var car = MakeMover(path, speed: 6f, backwards: backwards);
        var positions = new List<Vector3> { car.Transform.Position };

        car.StartMove();
        // StartMove puts the car on the end it sets out from, which is the last point when
        // backing, so the position recorded before it is replaced.
        positions[0] = car.Transform.Position;
        while (car.IsMoving && positions.Count < 10_000)
        {
            host.Step(Step);
            positions.Add(car.Transform.Position);
        }

        AssertNear(backwards ? Curve[^1] : Curve[0], positions[0]);
        AssertNear(backwards ? Curve[0] : Curve[^1], positions[^1]);
        // One frame either way is allowed, since rounding may push the arrival over a frame's
        // edge.
        Assert.Equal(Math.Ceiling(path.Length / 6f / Step), positions.Count - 1, 1.0);
        // The last step is left out because it covers only what remains of the path and may be
        // shorter than 0.1 m.
        for (var index = 1; index < positions.Count - 1; index++)
            Assert.InRange(Vector3.Distance(positions[index - 1], positions[index]), 6f * Step * 0.995f, 6f * Step * 1.005f);
        // Positions are 0.1 m apart, so a car that passes through a point is recorded within that
        // distance of it.
        foreach (var authored in Curve)
            Assert.Contains(positions, position => Vector3.Distance(position, authored) <= 6f * Step);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    public void The_ease_shapes_the_moves_time_not_its_way(Ease ease, float timeFraction, float lengthFraction)
    {
        using var host = new HeadlessHost();
        var path = MakePath("straight", new Vector3(0, 0, 0), new Vector3(12, 0, 0));
        var car = MakeMover(path, speed: 6f, backwards: false);
        car.Ease = ease;

        car.StartMove();
        // The 12 m take 2 s at 6 m/s, so a time fraction of 0.5 is 60 frames. InQuad squares the
        // fraction: 0.5 gives 0.25 of the way, or 3 m, and 0.25 gives 0.0625, or 0.75 m.
        host.Steps((int)MathF.Round(2f * timeFraction / Step), Step);

        AssertNear(new Vector3(12f * lengthFraction, 0, 0), car.Transform.Position, 1e-2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_car_faces_the_paths_own_direction_so_backing_runs_it_in_reverse(bool backwards)
    {
        using var host = new HeadlessHost();
        var path = MakePath("corner", new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 0, 10));
        var car = MakeMover(path, speed: 6f, backwards: backwards);

        car.StartMove();
        // Read after StartMove, since a backing car has just been put on the far end and that jump
        // must not count as motion.
        var previous = car.Transform.Position;
        var frames = 0;
        while (car.IsMoving)
        {
            host.Step(Step);
            var motion = Vector3.Normalize(car.Transform.Position - previous);
            previous = car.Transform.Position;
            var heading = Vector3.Transform(Vector3.UnitZ, car.Transform.Rotation);
            // Heading and motion agree when driving forwards and oppose each other when backing,
            // so the sign is turned for the latter. A product of 0.99 allows about 8 degrees
            // between them, as the motion is a chord across the bend.
            Assert.InRange(Vector3.Dot(heading, motion) * (backwards ? -1f : 1f), 0.99f, 1.0001f);
            frames++;
        }

        // Guards against a loop that did not run: the ends lie 14.1 m apart, which takes over 140
        // frames at 0.1 m each.
        Assert.True(frames > 100);
    }

    [Fact]
    public void A_leg_started_inside_the_end_notice_runs_so_a_car_can_drive_up_and_reverse_into_its_space()
    {
        using var host = new HeadlessHost();
        var road = MakePath("road", new Vector3(0, 0, 0), new Vector3(6, 0, 0));
        // The space's leg is laid out as if driving out of it; backing along it parks the car nose out.
        var space = MakePath("space out", new Vector3(6, 0, 6), new Vector3(6, 0, 0));
        var car = MakeMover(road, speed: 6f, backwards: false);
        var notices = new List<string>();
        car.MoveStarted += mover => notices.Add("start " + mover.Path!.Name);
        car.MoveEnded += mover =>
        {
            notices.Add("end " + mover.Path!.Name);
            // The handler also hears the end of the second leg; without this return it would start
            // that leg over again.
            if (mover.Path != road)
                return;
            mover.Path = space;
            mover.IsBackwards = true;
            // Called while the first move's end is still being announced, so the mover must have
            // finished with the old move before it raises the notice, or it would wipe out the new
            // one.
            mover.StartMove();
        };

        car.StartMove();
        // Each leg is 6 m and takes 1 s, so 2.1 s leaves only about six frames to spare for the
        // change between them.
        var parked = host.RunUntil(() => notices.Count == 4, maxSeconds: 2.1, step: Step);

        Assert.True(parked, string.Join(", ", notices));
        Assert.Equal(["start road", "end road", "start space out", "end space out"], notices);
        AssertNear(new Vector3(6, 0, 6), car.Transform.Position);
        // The space's path runs from z = 6 to z = 0, so the car faces −Z although it has moved
        // towards +Z.
        AssertNear(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, car.Transform.Rotation));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    public void A_move_broken_off_ends_where_the_car_stands_without_an_end_notice(string how)
    {
        using var host = new HeadlessHost();
        var car = MakeMover(MakePath("way", Curve), speed: 6f, backwards: false);
        var ended = 0;
        car.MoveEnded += _ => ended++;
        car.StartMove();
        host.RunFor(1, Step);

        var standing = car.Transform.Position;
        if (how == "stop")
            car.Stop();
        else if (how == "switch off")
            car.SceneObject.SetActive(false);
        else
            Component.Destroy(car.SceneObject);
        // Ten more seconds would be enough to finish the whole curve, so a move that had secretly
        // gone on would show in the position or the notice.
        host.RunFor(10, Step);

        Assert.False(car.IsMoving);
        Assert.Equal(0, ended);
        AssertNear(standing, car.Transform.Position);
    }

    [Theory]
    [InlineData(-1, 6f, "no path")]
    [InlineData(0, 6f, "\"parking/way\" has 0 point")]
    [InlineData(1, 6f, "\"parking/way\" has 1 point")]
    [InlineData(2, 0f, "speed 0")]
    [InlineData(2, float.NaN, "speed NaN")]
    public void A_move_that_cannot_be_driven_is_refused_with_one_line_naming_the_car(int pointCount, float speed, string reason)
    {
        using var host = new HeadlessHost();
        var parking = new SceneObject("parking");
        // A count of −1 stands for no path at all, while 0 gives a path object without points; the
        // two are refused for different reasons.
        var path = pointCount < 0 ? null : MakePath("way", Curve[..pointCount], parking.Transform);
        var car = MakeMover(path, speed, backwards: false, parking.Transform);
        // Away from the path's first point, so a refused move that still placed the car at its
        // start would be noticed.
        car.Transform.Position = new Vector3(3, 0, 3);
        var started = 0;
        car.MoveStarted += _ => started++;

        car.StartMove();
        host.RunFor(1, Step);

        // Requires exactly one entry of any level, so a refusal repeated in later frames fails
        // too.
        var line = Assert.Single(host.Log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("\"parking/car\"", line.Message, StringComparison.Ordinal);
        Assert.Contains(reason, line.Message, StringComparison.Ordinal);
        Assert.Equal(0, started);
        Assert.False(car.IsMoving);
        AssertNear(new Vector3(3, 0, 3), car.Transform.Position);
    }

    private static SplinePath MakePath(string name, params Vector3[] points) => MakePath(name, points, null);

    /// <summary>
    /// The points are set in the creation callback, so the path has them by the time the mover gets
    /// it.
    /// </summary>
    private static SplinePath MakePath(string name, Vector3[] points, Transform? parent) =>
        new SceneObject(name, parent).AddComponent<SplinePath>(path => path.SetPoints(points));

    private static PathMover MakeMover(SplinePath? path, float speed, bool backwards, Transform? parent = null) =>
        new SceneObject("car", parent).AddComponent<PathMover>(mover =>
        {
            mover.Path = path;
            mover.Speed = speed;
            mover.IsBackwards = backwards;
        });

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
