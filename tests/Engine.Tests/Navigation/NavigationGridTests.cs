/*
 * Checks the navigation grid's path search and line test against answers worked out independently.
 * The random test draws blocks into a plain array of cells and into a grid alike, then compares
 * each path found with ShortestWalk, a simple search over the array, and samples its legs with
 * AssertOnOpenCells. This works only while both descriptions of the ground agree cell for cell, so
 * blocks keep to cell borders. A second, hand-made layout covers two blocks that touch at a single
 * point.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class NavigationGridTests
{
    private const float Cell = NavigationGrid.CellSize;

    /// <summary>
    /// Random rooms of blocks on half-metre lines, random pairs of cell centres: the path must have the
    /// status that plain reachability gives, keep every leg on open cells, and be no longer than the
    /// shortest cell-to-cell walk, which straightening can only shorten.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Paths_are_never_longer_than_the_shortest_walk_over_cells_and_keep_to_open_cells(int seed)
    {
        // The fixed seed repeats the same blocks and pairs on each run, so a failure can be
        // reproduced from the seed and pair in its message.
        var random = new Random(seed);
        const int width = 48;
        const int depth = 32;
        var open = new bool[width, depth];
        var blocked = new List<GroundRect>();
        for (var x = 0; x < width; x++)
        {
            for (var z = 0; z < depth; z++)
                open[x, z] = true;
        }

        for (var block = 0; block < 40; block++)
        {
            int x0 = random.Next(width), z0 = random.Next(depth);
            // Blocks are at least one cell in size and are cut off at the room's far edges. This
            // shape is up to 8 cells along x and 3 along z; half the time the sizes are drawn
            // again the other way round.
            int x1 = Math.Min(width, x0 + 1 + random.Next(8)), z1 = Math.Min(depth, z0 + 1 + random.Next(3));
            if (random.Next(2) == 0)
                (x1, z1) = (Math.Min(width, x0 + 1 + random.Next(3)), Math.Min(depth, z0 + 1 + random.Next(8)));
            // The end indices are exclusive: x0 = 3 and x1 = 5 give 1.5 to 2.5 m, which is cells 3
            // and 4, the same ones the loop below closes.
            blocked.Add(GroundRect.FromCorners(x0 * Cell, z0 * Cell, x1 * Cell, z1 * Cell));
            for (var x = x0; x < x1; x++)
            {
                for (var z = z0; z < z1; z++)
                    open[x, z] = false;
            }
        }

        var grid = NavigationGrid.Build([GroundRect.FromCorners(0, 0, width * Cell, depth * Cell)], blocked);
        var corners = new PathCorners();
        for (var pair = 0; pair < 40; pair++)
        {
            var (startX, startZ) = OpenCell(random, open);
            var (goalX, goalZ) = OpenCell(random, open);
            var shortest = ShortestWalk(open, startX, startZ, goalX, goalZ);

            // The same corner list is passed for each pair, so a search must replace what the
            // previous one left in it.
            var status = grid.FindPath(Centre(startX, startZ), Centre(goalX, goalZ), corners);

            Assert.Equal(float.IsInfinity(shortest) ? NavigationPathStatus.Partial : NavigationPathStatus.Complete, status);
            for (var index = 1; index < corners.Count; index++)
                AssertOnOpenCells(open, corners[index - 1], corners[index]);
            if (status == NavigationPathStatus.Complete)
            {
                Assert.Equal(Centre(goalX, goalZ), corners[corners.Count - 1]);
                // The walk is counted in cells and the path in metres, hence the factor. Two cells
                // along x and one along z over open ground walk 1 + 1.414 = 2.414 cells, or 1.207
                // m, while the straight line is 1.118 m.
                Assert.True(corners.TotalLength <= (shortest * Cell) + 1e-3f, $"seed {seed}, pair {pair}: {corners.TotalLength} > {shortest * Cell}");
            }
        }
    }

    // Two blocks that meet only at a corner: the gap between them is no way through.
    [Theory]
    [InlineData(0.75f, 1.25f, false)]
    [InlineData(0.25f, 1.75f, false)]
    [InlineData(2.25f, 0.25f, true)]
    public void No_line_or_path_squeezes_between_two_blocks_that_meet_at_a_corner(float toX, float toZ, bool isClear)
    {
        // The open ground is two pockets, x 1 to 2.5 with z 0 to 1 and x 0 to 1 with z 1 to 2.5,
        // which share only the point (1, 1). The first two lines run exactly through that point;
        // the third stays in the starting pocket.
        var grid = NavigationGrid.Build(
            [GroundRect.FromCorners(0, 0, 2.5f, 2.5f)],
            [GroundRect.FromCorners(0, 0, 1, 1), GroundRect.FromCorners(1, 1, 2.5f, 2.5f)]);
        var from = new Vector2(1.25f, 0.75f);

        Assert.Equal(isClear, grid.IsClearLine(from, new Vector2(toX, toZ)));
        Assert.Equal(NavigationPathStatus.Partial, grid.FindPath(from, new Vector2(0.25f, 1.75f), new PathCorners()));
    }

    private static (int X, int Z) OpenCell(Random random, bool[,] open)
    {
        // Ends because some cell is open: 40 blocks of at most 24 cells cover no more than 960 of
        // the 1536.
        while (true)
        {
            int x = random.Next(open.GetLength(0)), z = random.Next(open.GetLength(1));
            if (open[x, z])
                return (x, z);
        }
    }

    private static Vector2 Centre(int x, int z) => new((x + 0.5f) * Cell, (z + 0.5f) * Cell);

    /// <summary>Dijkstra over cells, eight ways, diagonals only past two open side cells; in cells, infinite when out of reach.</summary>
    private static float ShortestWalk(bool[,] open, int startX, int startZ, int goalX, int goalZ)
    {
        int width = open.GetLength(0), depth = open.GetLength(1);
        var distance = new float[width, depth];
        foreach (var (x, z) in Cells(width, depth))
            distance[x, z] = float.PositiveInfinity;
        distance[startX, startZ] = 0f;
        var queue = new PriorityQueue<(int X, int Z), float>();
        queue.Enqueue((startX, startZ), 0f);
        while (queue.TryDequeue(out var cell, out var cost))
        {
            // A cell is queued again when a shorter way to it is found, so an entry dearer than
            // the recorded distance is outdated.
            if (cost > distance[cell.X, cell.Z])
                continue;
            for (var stepX = -1; stepX <= 1; stepX++)
            {
                for (var stepZ = -1; stepZ <= 1; stepZ++)
                {
                    int x = cell.X + stepX, z = cell.Z + stepZ;
                    if (!IsOpen(open, x, z) || (stepX != 0 && stepZ != 0 && (!IsOpen(open, x, cell.Z) || !IsOpen(open, cell.X, z))))
                        continue;
                    var next = cost + (stepX != 0 && stepZ != 0 ? MathF.Sqrt(2f) : 1f);
                    // This also drops the step of 0 by 0, which would cost 1 more than the cell's
                    // own distance.
                    if (next >= distance[x, z])
                        continue;
                    distance[x, z] = next;
                    queue.Enqueue((x, z), next);
                }
            }
        }

        return distance[goalX, goalZ];
    }

    private static IEnumerable<(int X, int Z)> Cells(int width, int depth)
    {
        for (var x = 0; x < width; x++)
        {
            for (var z = 0; z < depth; z++)
                yield return (x, z);
        }
    }

    /// <summary>
    /// Cells outside the array count as closed; the bounds are tested first, so the array is not
    /// read out of range.
    /// </summary>
    private static bool IsOpen(bool[,] open, int x, int z) =>
        x >= 0 && z >= 0 && x < open.GetLength(0) && z < open.GetLength(1) && open[x, z];

    private static void AssertOnOpenCells(bool[,] open, Vector2 from, Vector2 to)
    {
        // Sample points are at most 2 cm apart. The added 1 keeps the divisor above zero when both
        // ends coincide; a 0.05 m leg gives 3 + 1 = 4 intervals and five points.
        var samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / 0.02f) + 1;
        for (var sample = 0; sample <= samples; sample++)
        {
            var point = Vector2.Lerp(from, to, sample / (float)samples);
            // Rounding down matters below zero: a plain cast would turn −0.2 into cell 0, while
            // the floor gives −1, which is closed.
            Assert.True(IsOpen(open, (int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell)), $"leg {from} → {to} crosses a blocked cell at {point}");
        }
    }
}
