using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Navigation;

/// <summary>
/// Walks its object over the walkable ground towards a destination, at constant speed along the
/// corners of its path, facing its motion (the object's forward is +Z). Agents do not avoid each other.
/// </summary>
public sealed class NavigationAgent : Component
{
    // Smaller moves of the transform than this are rounding on the way through a parent, not a move from outside.
    private const float OutsideMoveSquared = 1e-6f;

    private readonly PathCorners _corners = new();
    private Vector3 _destination;
    private Vector2 _leftAt;
    private int _nextCorner;
    private bool _hasDestination;
    private bool _wasEnabledBefore;
    private bool _isPlaced;
    private bool _isSnapDue;
    private bool _hasReported;

    /// <summary>Setting it plans a path at the next navigation stage; <see cref="PathPending"/> holds until then.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            _destination = value;
            _hasDestination = true;
            PathPending = true;
        }
    }

    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The agent stops advancing once no more than this is left of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Length along the remaining corners; infinite while there is no path, exactly 0 at its end.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public bool PathPending { get; private set; }

    public NavigationPathStatus PathStatus { get; private set; } = NavigationPathStatus.Invalid;

    internal int SystemSlot { get; set; } = -1;

    /// <summary>The navigation stage's work for this agent: notice outside moves, plan when due, then walk.</summary>
    internal void Step(NavigationGrid? grid, float deltaTime, bool isGridNew)
    {
        var position = Transform.Position;
        var ground = new Vector2(position.X, position.Z);
        var isPlanDue = PathPending;
        if (!_isPlaced || isGridNew)
        {
            ground = Place(grid, ground, ref position);
            isPlanDue = true;
        }
        else if (!(Vector2.DistanceSquared(ground, _leftAt) <= OutsideMoveSquared))
        {
            // Put somewhere else (or nowhere: a position that is not a number plans no path).
            isPlanDue = true;
        }

        _leftAt = ground;
        if (isPlanDue && _hasDestination)
            Plan(grid, ground);
        if (!IsStopped)
            Advance(ground, position.Y, deltaTime);
    }

    protected override void OnEnabled()
    {
        _isSnapDue = _wasEnabledBefore;
        _wasEnabledBefore = true;
        _isPlaced = false;
        SceneObject.Loop.Context.Navigation.Add(this);
    }

    protected override void OnDisabled() => SceneObject.Loop.Context.Navigation.Remove(this);

    /// <summary>Checks where the agent stands on its first stage after being enabled, or on a new grid.</summary>
    private Vector2 Place(NavigationGrid? grid, Vector2 ground, ref Vector3 position)
    {
        _isPlaced = true;
        if (grid == null)
        {
            ReportOffGround();
            return ground;
        }

        if (_isSnapDue && grid.WalkableCellAt(ground) < 0)
        {
            var nearest = grid.NearestWalkable(ground);
            if (nearest >= 0)
            {
                ground = grid.CenterOf(nearest);
                position = new Vector3(ground.X, position.Y, ground.Y);
                Transform.Position = position;
            }
        }

        _isSnapDue = false;
        if (grid.WalkableCellAt(ground) < 0)
            ReportOffGround();
        else
            _hasReported = false;
        return ground;
    }

    private void Plan(NavigationGrid? grid, Vector2 ground)
    {
        PathPending = false;
        _nextCorner = 1;
        var goal = new Vector2(_destination.X, _destination.Z);
        PathStatus = grid == null ? NavigationPathStatus.Invalid : grid.FindPath(ground, goal, _corners);
        if (PathStatus == NavigationPathStatus.Invalid)
        {
            _corners.Clear();
            RemainingDistance = float.PositiveInfinity;
            if (float.IsFinite(goal.X) && float.IsFinite(goal.Y))
                ReportOffGround();
            else
                Report("was sent to a destination that is not a point on the ground");
            return;
        }

        _hasReported = false;
        RemainingDistance = _corners.TotalLength;
    }

    private void Advance(Vector2 ground, float height, float deltaTime)
    {
        if (_nextCorner >= _corners.Count)
            return;
        if (StoppingDistance > 0f && RemainingDistance <= StoppingDistance)
            return;
        var step = Speed * deltaTime;
        if (!(step > 0f))
            return;

        var heading = Vector2.Zero;
        while (_nextCorner < _corners.Count)
        {
            var offset = _corners[_nextCorner] - ground;
            var distance = offset.Length();
            if (distance > 0f)
                heading = offset / distance;
            if (distance > step)
            {
                ground += heading * step;
                break;
            }

            ground = _corners[_nextCorner++];
            step -= distance;
        }

        RemainingDistance = _nextCorner >= _corners.Count
            ? 0f
            : Vector2.Distance(ground, _corners[_nextCorner]) + _corners.LengthAfter(_nextCorner);
        Transform.Position = new Vector3(ground.X, height, ground.Y);
        if (heading != Vector2.Zero)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
        _leftAt = ground;
    }

    private void ReportOffGround() => Report("stands off the walkable ground");

    private void Report(string problem)
    {
        if (_hasReported)
            return;
        _hasReported = true;
        Log.Warning($"Navigation agent on \"{Transform.Path}\" {problem}; it has no path until it is moved onto the ground or sent somewhere else.");
    }
}
