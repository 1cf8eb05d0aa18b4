using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Navigation;

namespace Hotel.Bench;

/// <summary>
/// Measures paths over the walkable ground of the whole hotel: single queries between random walkable
/// points and from the street to the guest rooms at the back, and frames of agents that walk from one
/// random point to the next.
/// </summary>
internal static class NavigationBenchmark
{
    private const int Seed = 7;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    public static NavigationFigures RunRandomQueries(int queries) => RunQueries(queries, fromZ: float.NegativeInfinity, toZ: float.NegativeInfinity);

    /// <summary>From the pavement across the road (z below −36) to the guest rooms (z above 24): the longest ways in the hotel.</summary>
    public static NavigationFigures RunStreetToGuestRoomQueries(int queries) => RunQueries(queries, fromZ: -36f, toZ: 24f);

    public static FrameFigures RunAgents(int agentCount)
    {
        using var host = new HeadlessHost();
        var surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
        HotelGround.Fill(surface);
        var points = WalkablePoints(NavigationGrid.Build(surface.Walkable, surface.Blocked), 4_096, float.NegativeInfinity);
        var agents = new NavigationAgent[agentCount];
        for (var index = 0; index < agents.Length; index++)
        {
            var figure = new SceneObject("Visitor");
            var point = points[index];
            figure.Transform.Position = new Vector3(point.X, 0f, point.Y);
            agents[index] = figure.AddComponent<NavigationAgent>();
        }

        var next = agentCount;
        void Frame()
        {
            for (var index = 0; index < agents.Length; index++)
            {
                var agent = agents[index];
                if (agent.PathPending || (agent.RemainingDistance > 0f && !float.IsInfinity(agent.RemainingDistance)))
                    continue;
                var point = points[next];
                next = (next + 1) % points.Length;
                agent.Destination = new Vector3(point.X, 0f, point.Y);
            }

            host.Step();
        }

        return FrameMeasurement.Run(agentCount, Frame);
    }

    private static NavigationFigures RunQueries(int queries, float fromZ, float toZ)
    {
        using var host = new HeadlessHost();
        var surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
        HotelGround.Fill(surface);
        var grid = NavigationGrid.Build(surface.Walkable, surface.Blocked);
        var starts = WalkablePoints(grid, queries, fromZ, below: true);
        var goals = WalkablePoints(grid, queries, toZ);
        var corners = new PathCorners();
        // Over every pair, so the buffers have grown, and long enough for the runtime to swap in its optimised search.
        var warmUp = Stopwatch.StartNew();
        for (var index = 0; warmUp.Elapsed < WarmUpTime; index = (index + 1) % queries)
            grid.FindPath(starts[index], goals[index], corners);

        var costs = new double[queries];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < queries; index++)
        {
            var started = Stopwatch.GetTimestamp();
            grid.FindPath(starts[index], goals[index], corners);
            costs[index] = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
        }

        var bytesPerQuery = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / queries;
        Array.Sort(costs);
        return new NavigationFigures(grid.Width * grid.Depth, queries, costs[queries / 2], costs[^1], bytesPerQuery);
    }

    /// <summary>Centres of random walkable cells beyond a line of z (below it, or above it); negative infinity takes them all.</summary>
    private static Vector2[] WalkablePoints(NavigationGrid grid, int count, float z, bool below = false)
    {
        var random = new Random(below ? Seed : Seed + 1);
        var points = new Vector2[count];
        for (var index = 0; index < count;)
        {
            var cell = random.Next(grid.Width * grid.Depth);
            if (!grid.IsWalkable(cell))
                continue;
            var point = grid.CenterOf(cell);
            if (float.IsNegativeInfinity(z) || (below ? point.Y < z : point.Y > z))
                points[index++] = point;
        }

        return points;
    }
}
