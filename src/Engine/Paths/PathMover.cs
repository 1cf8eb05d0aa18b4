using System.Numerics;
using Engine.Diagnostics;
using Engine.Tweens;

namespace Engine.Paths;

/// <summary>
/// Moves its object along a spline path at the path mover stage of the frame: the move lasts the
/// path's length over the speed, and the ease shapes its normalised time (linear: an even pace all
/// the way). Forwards runs from the path's first point to its last, backwards the other way round.
/// The object turns about the vertical so its local +Z follows the path's own direction, also when
/// backing, so a car reverses along a leg rather than turning round. A move takes the path, direction,
/// speed and ease when it starts and puts the object at the start of its path at once. A new move may
/// be started from inside <see cref="MoveEnded"/>; it first moves on the next frame.
/// </summary>
public sealed class PathMover : Component
{
    private SplinePath? _path;
    private bool _isBackwards;
    private Ease _ease;
    private float _elapsed;
    private float _duration;

    public SplinePath? Path { get; set; }

    public bool IsBackwards { get; set; }

    /// <summary>Units a second along the path.</summary>
    public float Speed { get; set; } = 10f;

    public Ease Ease { get; set; } = Ease.Linear;

    public bool IsMoving { get; private set; }

    /// <summary>Raised when a move begins, with the object already at the start of its path.</summary>
    public event Action<PathMover>? MoveStarted;

    /// <summary>Raised when a move reaches the end of its path; a move ended by <see cref="Stop"/> raises nothing.</summary>
    public event Action<PathMover>? MoveEnded;

    internal int Slot { get; set; } = -1;

    /// <summary>Begins a move with the current path, direction, speed and ease, in place of one under way.</summary>
    public void StartMove()
    {
        Stop();
        if (!CanStart())
            return;

        _path = Path;
        _isBackwards = IsBackwards;
        _ease = Ease;
        _elapsed = 0f;
        _duration = _path!.Length / Speed;
        IsMoving = true;
        SceneObject.Loop.Context.PathMovers.Add(this);
        Place(0f);
        MoveStarted?.Invoke(this);
    }

    /// <summary>Ends the move where the object stands, without <see cref="MoveEnded"/>.</summary>
    public void Stop()
    {
        if (!IsMoving)
            return;
        IsMoving = false;
        _path = null;
        SceneObject.Loop.Context.PathMovers.Remove(this);
    }

    internal void Advance(float deltaTime)
    {
        if (_path == null || _path.IsDestroyed || _path.Points.Count < 2)
        {
            Log.Warning($"The path mover on \"{Transform.Path}\" lost its path on the way; it stops where it is.");
            Stop();
            return;
        }

        _elapsed += deltaTime;
        var progress = _duration > 0f ? Math.Min(_elapsed / _duration, 1f) : 1f;
        Place(progress);
        if (progress < 1f)
            return;

        Stop();
        MoveEnded?.Invoke(this);
    }

    protected override void OnDisabled() => Stop();

    private bool CanStart()
    {
        var problem = StartProblem();
        if (problem == null)
            return true;
        Log.Warning($"The path mover on \"{Transform.Path}\" does not move: {problem}.");
        return false;
    }

    private string? StartProblem()
    {
        if (!IsActiveAndEnabled)
            return "it is not active";
        if (Path == null || Path.IsDestroyed)
            return "it has no path";
        if (Path.Points.Count < 2)
            return $"its path \"{Path.Transform.Path}\" has {Path.Points.Count} point(s) where it needs two";
        if (!(Speed > 0f) || float.IsInfinity(Speed))
            return $"its speed {Speed} is not a positive number";
        return null;
    }

    private void Place(float progress)
    {
        var path = _path!;
        var eased = Easing.Evaluate(_ease, progress);
        var distance = (_isBackwards ? 1f - eased : eased) * path.Length;
        var pathToWorld = path.Transform.LocalToWorld;
        Transform.Position = Vector3.Transform(path.GetLocalPoint(distance), pathToWorld);

        var heading = Vector3.TransformNormal(path.GetLocalDirection(distance), pathToWorld);
        if (heading.X * heading.X + heading.Z * heading.Z < 1e-12f)
            return;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
    }
}
