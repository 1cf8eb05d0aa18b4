namespace Engine.Navigation;

/// <summary>
/// A* with the octile estimate over the grid's cells, with jump points: instead of opening every cell
/// of a straight or diagonal run, the search opens only the cells where the shortest ways can turn
/// (beside an obstacle corner) and the goal. Diagonal steps need both side cells open, which is the
/// rule that decides where those cells are. How far each run goes from each cell, to its next jump
/// point or to the closed cell that ends it, is worked out once with the grid, so a search step costs
/// the same in a large hall as in a corridor. The map carries a closed border, so no run needs bounds
/// checks. Everything is allocated with the grid; a search allocates nothing.
/// </summary>
internal sealed class JumpPointSearch
{
    private const int Directions = 8;
    private const float DiagonalCost = 1.41421356f;

    // East, west, north, south, then the diagonals; the first four are the straight runs.
    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly bool[] _open;
    private readonly short[] _steps;
    private readonly int[] _offsets = new int[Directions];
    private readonly SearchNode[] _nodes;
    private readonly CellHeap _heap = new();
    private readonly int _stride;
    private int _search;
    private int _goal;
    private int _goalX;
    private int _goalZ;

    /// <summary>Takes the walkable cells of a width × depth grid, row by row.</summary>
    public JumpPointSearch(bool[] walkable, int width, int depth)
    {
        _stride = width + 2;
        var count = _stride * (depth + 2);
        _open = new bool[count];
        for (var z = 0; z < depth; z++)
            Array.Copy(walkable, z * width, _open, ((z + 1) * _stride) + 1, width);
        for (var direction = 0; direction < Directions; direction++)
            _offsets[direction] = StepX[direction] + (StepZ[direction] * _stride);
        _steps = new short[count * Directions];
        for (var direction = 0; direction < Directions; direction++)
            MeasureRuns(direction);
        _nodes = new SearchNode[count];
    }

    /// <summary>
    /// Searches from one walkable cell to another that it can reach (grid cell numbers) and writes
    /// the cells where the path turns, start and goal included, into the buffer; returns their count
    /// (none if the goal was not reached after all).
    /// </summary>
    public int Find(int startCell, int goalCell, int width, ref int[] turns)
    {
        var start = ToMap(startCell, width);
        _goal = ToMap(goalCell, width);
        _goalX = _goal % _stride;
        _goalZ = _goal / _stride;
        var search = NextSearch();
        _heap.Clear();
        ref var first = ref _nodes[start];
        first = new SearchNode { Cost = 0f, CameFrom = -1, SeenIn = search, X = (short)(start % _stride), Z = (short)(start / _stride), Arrival = -1 };
        _heap.Push(start, Estimate(first.X, first.Z));
        while (_heap.Count > 0)
        {
            var node = _heap.Pop();
            ref var state = ref _nodes[node];
            if (state.ClosedIn == search)
                continue;
            state.ClosedIn = search;
            if (node == _goal)
                break;
            ExpandFrom(node, ref state, search);
        }

        return _nodes[_goal].ClosedIn == search ? TraceBack(width, ref turns) : 0;
    }

    /// <summary>
    /// Fills one direction's runs: for each open cell, the steps to the next jump point (positive), or
    /// the open steps before the run ends at a closed cell (zero or negative). Cells are taken so that
    /// the cell a step ahead is always done first; diagonal runs read the straight ones, done before them.
    /// </summary>
    private void MeasureRuns(int direction)
    {
        var step = _offsets[direction];
        var isDiagonal = direction >= 4;
        var count = _open.Length;
        for (var order = 0; order < count; order++)
        {
            var cell = step > 0 ? count - 1 - order : order;
            if (!_open[cell])
                continue;
            var next = cell + step;
            int steps;
            if (!_open[next] || (isDiagonal && (!_open[cell + StepX[direction]] || !_open[cell + (StepZ[direction] * _stride)])))
                steps = 0;
            else if (isDiagonal ? EndsDiagonal(next, direction) : HasSideWayIn(next, step))
                steps = 1;
            else
                steps = _steps[(next * Directions) + direction] > 0 ? _steps[(next * Directions) + direction] + 1 : _steps[(next * Directions) + direction] - 1;
            _steps[(cell * Directions) + direction] = (short)steps;
        }
    }

    /// <summary>A straight run stops at a cell with a side cell whose way in from behind is closed: only this cell leads there.</summary>
    private bool HasSideWayIn(int cell, int step)
    {
        var side = step == 1 || step == -1 ? _stride : 1;
        return (_open[cell + side] && !_open[cell + side - step]) || (_open[cell - side] && !_open[cell - side - step]);
    }

    /// <summary>A diagonal run stops where one of its two straight runs reaches a jump point.</summary>
    private bool EndsDiagonal(int cell, int direction)
    {
        var alongX = StepX[direction] > 0 ? 0 : 1;
        var alongZ = StepZ[direction] > 0 ? 2 : 3;
        return _steps[(cell * Directions) + alongX] > 0 || _steps[(cell * Directions) + alongZ] > 0;
    }

    private void ExpandFrom(int node, ref SearchNode state, int search)
    {
        int x = state.X;
        int z = state.Z;
        var arrival = state.Arrival;
        if (arrival < 0)
        {
            for (var direction = 0; direction < Directions; direction++)
                Open(node, x, z, direction, state.Cost, search);
            return;
        }

        var fromX = StepX[arrival];
        var fromZ = StepZ[arrival];
        if (arrival >= 4)
        {
            Open(node, x, z, DirectionOf(fromX, 0), state.Cost, search);
            Open(node, x, z, DirectionOf(0, fromZ), state.Cost, search);
            Open(node, x, z, arrival, state.Cost, search);
            return;
        }

        Open(node, x, z, arrival, state.Cost, search);
        // Beside a run, a side cell whose way in from behind is closed can only be reached through this node.
        var along = _offsets[arrival];
        var side = fromX != 0 ? _stride : 1;
        for (var sign = -1; sign <= 1; sign += 2)
        {
            var sideCell = node + (sign * side);
            if (!_open[sideCell] || _open[sideCell - along])
                continue;
            var sideX = fromX != 0 ? 0 : sign;
            var sideZ = fromX != 0 ? sign : 0;
            Open(node, x, z, DirectionOf(sideX, sideZ), state.Cost, search);
            Open(node, x, z, DirectionOf(fromX + sideX, fromZ + sideZ), state.Cost, search);
        }
    }

    /// <summary>Opens the jump point of one run from the node; the goal counts as one wherever a run passes it or lines up with it.</summary>
    private void Open(int node, int x, int z, int direction, float nodeCost, int search)
    {
        int run = _steps[(node * Directions) + direction];
        var reach = Math.Abs(run);
        var stepX = StepX[direction];
        var stepZ = StepZ[direction];
        var steps = run;
        if (direction < 4)
        {
            var toGoal = stepX != 0
                ? (z == _goalZ ? (_goalX - x) * stepX : -1)
                : (x == _goalX ? (_goalZ - z) * stepZ : -1);
            if (toGoal > 0 && toGoal <= reach)
                steps = toGoal;
        }
        else
        {
            // A diagonal run that passes the goal's row or column stops there, so the straight run after it can reach the goal.
            var toGoalX = (_goalX - x) * stepX;
            var toGoalZ = (_goalZ - z) * stepZ;
            var lineUp = Math.Min(toGoalX, toGoalZ);
            if (lineUp > 0 && lineUp <= reach && (run <= 0 || lineUp < run))
                steps = lineUp;
        }

        if (steps <= 0)
            return;
        var jump = node + (steps * _offsets[direction]);
        ref var target = ref _nodes[jump];
        if (target.ClosedIn == search)
            return;
        var cost = nodeCost + (direction < 4 ? steps : steps * DiagonalCost);
        if (target.SeenIn == search && target.Cost <= cost)
            return;
        var jumpX = x + (steps * stepX);
        var jumpZ = z + (steps * stepZ);
        target.SeenIn = search;
        target.Cost = cost;
        target.CameFrom = node;
        target.X = (short)jumpX;
        target.Z = (short)jumpZ;
        target.Arrival = (sbyte)direction;
        _heap.Push(jump, cost + Estimate(jumpX, jumpZ));
    }

    private static int DirectionOf(int stepX, int stepZ) => (stepX, stepZ) switch
    {
        (1, 0) => 0,
        (-1, 0) => 1,
        (0, 1) => 2,
        (0, -1) => 3,
        (1, 1) => 4,
        (1, -1) => 5,
        (-1, 1) => 6,
        _ => 7,
    };

    private float Estimate(int x, int z)
    {
        var deltaX = Math.Abs(_goalX - x);
        var deltaZ = Math.Abs(_goalZ - z);
        return Math.Max(deltaX, deltaZ) + ((DiagonalCost - 1f) * Math.Min(deltaX, deltaZ));
    }

    private int NextSearch()
    {
        if (++_search != int.MaxValue)
            return _search;
        Array.Clear(_nodes);
        return _search = 1;
    }

    private int TraceBack(int width, ref int[] turns)
    {
        var count = 0;
        for (var node = _goal; node >= 0; node = _nodes[node].CameFrom)
        {
            if (count == turns.Length)
                Array.Resize(ref turns, count * 2);
            turns[count++] = ToGrid(node, width);
        }

        Array.Reverse(turns, 0, count);
        return count;
    }

    private int ToMap(int cell, int width) => (((cell / width) + 1) * _stride) + (cell % width) + 1;

    private int ToGrid(int node, int width) => (((node / _stride) - 1) * width) + (node % _stride) - 1;

    /// <summary>What one search knows of a cell, kept together so a step touches one place in memory.</summary>
    private struct SearchNode
    {
        public float Cost;
        public int CameFrom;
        public int SeenIn;
        public int ClosedIn;
        public short X;
        public short Z;
        public sbyte Arrival;
    }
}
