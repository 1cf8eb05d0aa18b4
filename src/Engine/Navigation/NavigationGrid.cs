using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The walkable ground as square cells on the y = 0 plane: a cell is walkable when its centre lies in
/// a walkable rectangle and no blocked rectangle overlaps it, so even a thin wall closes the cells it
/// crosses. Paths are searched over the cells (diagonal steps only where both side cells are walkable, so
/// no path cuts a wall's corner), then pulled straight wherever the ground between two corners is clear.
/// </summary>
internal sealed class NavigationGrid
{
    public const float CellSize = 0.5f;

    private static readonly int[] StepX = [1, -1, 0, 0];
    private static readonly int[] StepZ = [0, 0, 1, -1];

    private readonly bool[] _walkable;
    private readonly int[] _region;
    private JumpPointSearch? _search;
    private int[] _cellPath = new int[64];

    private NavigationGrid(float originX, float originZ, int width, int depth)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        var count = width * depth;
        _walkable = new bool[count];
        _region = new int[count];
    }

    public float OriginX { get; }

    public float OriginZ { get; }

    public int Width { get; }

    public int Depth { get; }

    public static NavigationGrid Build(IReadOnlyList<GroundRect> walkable, IReadOnlyList<GroundRect> blocked)
    {
        if (walkable.Count == 0)
            return new NavigationGrid(0f, 0f, 0, 0);

        var minX = float.PositiveInfinity;
        var minZ = float.PositiveInfinity;
        var maxX = float.NegativeInfinity;
        var maxZ = float.NegativeInfinity;
        for (var index = 0; index < walkable.Count; index++)
        {
            var area = walkable[index];
            minX = MathF.Min(minX, area.MinX);
            minZ = MathF.Min(minZ, area.MinZ);
            maxX = MathF.Max(maxX, area.MaxX);
            maxZ = MathF.Max(maxZ, area.MaxZ);
        }

        // Cells sit on whole multiples of their size, so rectangles authored on half metres line up with them.
        var originX = MathF.Floor(minX / CellSize) * CellSize;
        var originZ = MathF.Floor(minZ / CellSize) * CellSize;
        var width = Math.Max(1, (int)MathF.Ceiling((maxX - originX) / CellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling((maxZ - originZ) / CellSize));
        var grid = new NavigationGrid(originX, originZ, width, depth);
        for (var index = 0; index < walkable.Count; index++)
            grid.MarkWalkable(walkable[index]);
        for (var index = 0; index < blocked.Count; index++)
            grid.MarkBlocked(blocked[index]);
        grid.LabelRegions();
        return grid;
    }

    public bool IsWalkable(int cell) => cell >= 0 && _walkable[cell];

    public Vector2 CenterOf(int cell) =>
        new(OriginX + ((cell % Width) + 0.5f) * CellSize, OriginZ + ((cell / Width) + 0.5f) * CellSize);

    /// <summary>The walkable cell under the point, or -1 off the walkable ground.</summary>
    public int WalkableCellAt(Vector2 point)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
            return -1;
        var x = (int)MathF.Floor((point.X - OriginX) / CellSize);
        var z = (int)MathF.Floor((point.Y - OriginZ) / CellSize);
        if (x < 0 || z < 0 || x >= Width || z >= Depth)
            return -1;
        var cell = (z * Width) + x;
        return _walkable[cell] ? cell : -1;
    }

    /// <summary>
    /// The walkable cell whose centre is nearest the point (in the given region, when one is given), or -1
    /// when there is none. Searches square rings outwards and stops once no farther ring can hold a nearer one.
    /// </summary>
    public int NearestWalkable(Vector2 point, int region = -1)
    {
        if (Width == 0 || !float.IsFinite(point.X) || !float.IsFinite(point.Y))
            return -1;

        var fromX = (point.X - OriginX) / CellSize;
        var fromZ = (point.Y - OriginZ) / CellSize;
        var centreX = Math.Clamp((int)MathF.Floor(fromX), 0, Width - 1);
        var centreZ = Math.Clamp((int)MathF.Floor(fromZ), 0, Depth - 1);
        // A point off the grid is at least as far from every cell as from the grid's edge, plus the rest.
        var outsideX = fromX - Math.Clamp(fromX, 0f, Width);
        var outsideZ = fromZ - Math.Clamp(fromZ, 0f, Depth);
        var outsideSquared = (outsideX * outsideX) + (outsideZ * outsideZ);
        var best = -1;
        var bestSquared = float.PositiveInfinity;
        var maxRing = Math.Max(Width, Depth);
        for (var ring = 0; ring <= maxRing; ring++)
        {
            var nearestInRing = MathF.Max(0f, ring - 1f);
            if (best >= 0 && outsideSquared + (nearestInRing * nearestInRing) > bestSquared)
                break;
            ScanRing(centreX, centreZ, ring, fromX, fromZ, region, ref best, ref bestSquared);
        }

        return best;
    }

    /// <summary>
    /// Fills the corners from start to goal and says how far they go: invalid when the start is off the
    /// walkable ground, partial when the goal's ground cannot be reached from the start's, in which
    /// case the path ends at the reachable cell nearest the goal. A goal off the walkable ground is
    /// moved to the nearest walkable cell first; a goal that is no point at all (not finite) gives no path.
    /// </summary>
    public NavigationPathStatus FindPath(Vector2 start, Vector2 goal, PathCorners corners)
    {
        corners.Clear();
        var startCell = WalkableCellAt(start);
        if (startCell < 0 || !float.IsFinite(goal.X) || !float.IsFinite(goal.Y))
            return NavigationPathStatus.Invalid;

        var status = NavigationPathStatus.Complete;
        var goalCell = WalkableCellAt(goal);
        if (goalCell < 0)
        {
            goalCell = NearestWalkable(goal);
            goal = CenterOf(goalCell);
        }

        if (_region[goalCell] != _region[startCell])
        {
            status = NavigationPathStatus.Partial;
            goalCell = NearestWalkable(goal, _region[startCell]);
            goal = CenterOf(goalCell);
        }

        _search ??= new JumpPointSearch(_walkable, Width, Depth);
        var cellCount = _search.Find(startCell, goalCell, Width, ref _cellPath);
        if (cellCount == 0)
        {
            // Sharing a region, the goal is reachable; should the search still miss it, stand still rather than follow stale links.
            corners.Add(start);
            corners.Finish();
            return NavigationPathStatus.Partial;
        }

        PullStraight(start, goal, cellCount, corners);
        corners.Finish();
        return status;
    }

    /// <summary>Whether a straight walk from one point to the other stays on walkable cells, never squeezing between two blocked corners.</summary>
    public bool IsClearLine(Vector2 from, Vector2 to)
    {
        var fromX = (from.X - OriginX) / CellSize;
        var fromZ = (from.Y - OriginZ) / CellSize;
        var toX = (to.X - OriginX) / CellSize;
        var toZ = (to.Y - OriginZ) / CellSize;
        var x = (int)MathF.Floor(fromX);
        var z = (int)MathF.Floor(fromZ);
        var endX = (int)MathF.Floor(toX);
        var endZ = (int)MathF.Floor(toZ);
        if (!IsWalkableAt(x, z) || !IsWalkableAt(endX, endZ))
            return false;

        var signX = Math.Sign(endX - x);
        var signZ = Math.Sign(endZ - z);
        var stepsX = Math.Abs(endX - x);
        var stepsZ = Math.Abs(endZ - z);
        // Amanatides and Woo: how far along the line the next cell border lies, and the span between borders.
        var spanX = stepsX == 0 ? float.PositiveInfinity : 1f / MathF.Abs(toX - fromX);
        var spanZ = stepsZ == 0 ? float.PositiveInfinity : 1f / MathF.Abs(toZ - fromZ);
        var nextX = stepsX == 0 ? float.PositiveInfinity : (signX > 0 ? x + 1 - fromX : fromX - x) * spanX;
        var nextZ = stepsZ == 0 ? float.PositiveInfinity : (signZ > 0 ? z + 1 - fromZ : fromZ - z) * spanZ;
        while (stepsX > 0 || stepsZ > 0)
        {
            if (stepsX > 0 && stepsZ > 0 && MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                // Through a cell corner: both side cells must be open, as for a diagonal step.
                if (!IsWalkableAt(x + signX, z) || !IsWalkableAt(x, z + signZ))
                    return false;
                x += signX;
                z += signZ;
                stepsX--;
                stepsZ--;
                nextX += spanX;
                nextZ += spanZ;
            }
            else if (stepsZ == 0 || (stepsX > 0 && nextX < nextZ))
            {
                x += signX;
                stepsX--;
                nextX += spanX;
            }
            else
            {
                z += signZ;
                stepsZ--;
                nextZ += spanZ;
            }

            if (!IsWalkableAt(x, z))
                return false;
        }

        return true;
    }

    private bool IsWalkableAt(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && _walkable[(z * Width) + x];

    private void MarkWalkable(GroundRect area)
    {
        // Cells whose centre lies in the rectangle, edges included.
        var fromX = Math.Max(0, (int)MathF.Ceiling(((area.MinX - OriginX) / CellSize) - 0.5f));
        var toX = Math.Min(Width - 1, (int)MathF.Floor(((area.MaxX - OriginX) / CellSize) - 0.5f));
        var fromZ = Math.Max(0, (int)MathF.Ceiling(((area.MinZ - OriginZ) / CellSize) - 0.5f));
        var toZ = Math.Min(Depth - 1, (int)MathF.Floor(((area.MaxZ - OriginZ) / CellSize) - 0.5f));
        Fill(fromX, toX, fromZ, toZ, true);
    }

    private void MarkBlocked(GroundRect area)
    {
        // Every cell the rectangle overlaps by more than a shared edge.
        var fromX = Math.Max(0, (int)MathF.Floor((area.MinX - OriginX) / CellSize));
        var toX = Math.Min(Width - 1, (int)MathF.Ceiling((area.MaxX - OriginX) / CellSize) - 1);
        var fromZ = Math.Max(0, (int)MathF.Floor((area.MinZ - OriginZ) / CellSize));
        var toZ = Math.Min(Depth - 1, (int)MathF.Ceiling((area.MaxZ - OriginZ) / CellSize) - 1);
        Fill(fromX, toX, fromZ, toZ, false);
    }

    private void Fill(int fromX, int toX, int fromZ, int toZ, bool walkable)
    {
        for (var z = fromZ; z <= toZ; z++)
        {
            for (var x = fromX; x <= toX; x++)
                _walkable[(z * Width) + x] = walkable;
        }
    }

    // Diagonal steps need both side cells open, so regions joined only corner to corner stay apart: four
    // neighbours decide the regions exactly as the search's eight do.
    private void LabelRegions()
    {
        Array.Fill(_region, -1);
        var queue = new int[_walkable.Length];
        var region = 0;
        for (var seed = 0; seed < _walkable.Length; seed++)
        {
            if (!_walkable[seed] || _region[seed] >= 0)
                continue;
            var head = 0;
            var tail = 0;
            queue[tail++] = seed;
            _region[seed] = region;
            while (head < tail)
            {
                var cell = queue[head++];
                var x = cell % Width;
                var z = cell / Width;
                for (var direction = 0; direction < StepX.Length; direction++)
                {
                    var nextX = x + StepX[direction];
                    var nextZ = z + StepZ[direction];
                    if (!IsWalkableAt(nextX, nextZ))
                        continue;
                    var next = (nextZ * Width) + nextX;
                    if (_region[next] >= 0)
                        continue;
                    _region[next] = region;
                    queue[tail++] = next;
                }
            }

            region++;
        }
    }

    private void ScanRing(int centreX, int centreZ, int ring, float fromX, float fromZ, int region, ref int best, ref float bestSquared)
    {
        var minZ = centreZ - ring;
        var maxZ = centreZ + ring;
        for (var z = Math.Max(0, minZ); z <= Math.Min(Depth - 1, maxZ); z++)
        {
            // Inner rows of the ring hold only its two side cells.
            var stride = z == minZ || z == maxZ || ring == 0 ? 1 : 2 * ring;
            for (var x = centreX - ring; x <= centreX + ring; x += stride)
            {
                if (x < 0 || x >= Width)
                    continue;
                var cell = (z * Width) + x;
                if (!_walkable[cell] || (region >= 0 && _region[cell] != region))
                    continue;
                var offsetX = x + 0.5f - fromX;
                var offsetZ = z + 0.5f - fromZ;
                var squared = (offsetX * offsetX) + (offsetZ * offsetZ);
                if (squared >= bestSquared)
                    continue;
                bestSquared = squared;
                best = cell;
            }
        }
    }

    /// <summary>
    /// Keeps a corner only where the straight line from the last kept corner to the next candidate
    /// would leave the walkable ground. The candidates are the start, its cell's centre, the cells where
    /// the cell path turns, the goal's cell centre and the goal: each follows the one before in a clear
    /// line, so a corner can always be found.
    /// </summary>
    private void PullStraight(Vector2 start, Vector2 goal, int cellCount, PathCorners corners)
    {
        corners.Add(start);
        var anchor = start;
        var previous = start;
        for (var index = 0; index < cellCount; index++)
            PullTowards(CenterOf(_cellPath[index]), corners, ref anchor, ref previous);

        PullTowards(goal, corners, ref anchor, ref previous);
        corners.Add(goal);
    }

    private void PullTowards(Vector2 candidate, PathCorners corners, ref Vector2 anchor, ref Vector2 previous)
    {
        if (candidate == previous)
            return;
        if (!IsClearLine(anchor, candidate))
        {
            corners.Add(previous);
            anchor = previous;
        }

        previous = candidate;
    }
}
