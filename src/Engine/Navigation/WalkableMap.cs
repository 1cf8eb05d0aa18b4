using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The walkable cells of a surface as the agents will see them, for checking a scene as it is built:
/// whether a point stands on walkable ground and whether it can be walked to from another point.
/// </summary>
public sealed class WalkableMap
{
    private readonly NavigationGrid _grid;
    private readonly int[] _region;

    private WalkableMap(NavigationGrid grid)
    {
        _grid = grid;
        _region = new int[grid.Width * grid.Depth];
        LabelRegions();
    }

    public static WalkableMap Of(NavigationSurface surface) => new(NavigationGrid.Build(surface.Walkable, surface.Blocked));

    public bool IsWalkable(Vector3 point) => _grid.WalkableCellAt(new Vector2(point.X, point.Z)) >= 0;

    /// <summary>Both points stand on walkable ground and a walk leads from one to the other.</summary>
    public bool AreConnected(Vector3 from, Vector3 to)
    {
        var start = _grid.WalkableCellAt(new Vector2(from.X, from.Z));
        var goal = _grid.WalkableCellAt(new Vector2(to.X, to.Z));
        return start >= 0 && goal >= 0 && _region[start] == _region[goal];
    }

    // Four-way flood fill: a diagonal step needs both side cells anyway, so it joins nothing more.
    private void LabelRegions()
    {
        var width = _grid.Width;
        var stack = new Stack<int>();
        var next = 0;
        for (var cell = 0; cell < _region.Length; cell++)
        {
            if (_region[cell] != 0 || !_grid.IsWalkable(cell))
                continue;
            next++;
            _region[cell] = next;
            stack.Push(cell);
            while (stack.Count > 0)
            {
                var current = stack.Pop();
                var x = current % width;
                Visit(current - width, next, stack);
                Visit(current + width, next, stack);
                if (x > 0)
                    Visit(current - 1, next, stack);
                if (x < width - 1)
                    Visit(current + 1, next, stack);
            }
        }
    }

    private void Visit(int cell, int region, Stack<int> stack)
    {
        if (cell < 0 || cell >= _region.Length || _region[cell] != 0 || !_grid.IsWalkable(cell))
            return;
        _region[cell] = region;
        stack.Push(cell);
    }
}
