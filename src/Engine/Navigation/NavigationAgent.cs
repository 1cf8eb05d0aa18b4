using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Walks its object over the walkable ground towards a destination, at constant speed along the
/// corners of its path, facing its motion. Agents do not avoid each other.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Setting it plans a path at the next navigation stage; <see cref="PathPending"/> holds until then.</summary>
    public Vector3 Destination { get; set; }

    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float StoppingDistance { get; set; }

    /// <summary>Length along the remaining corners; infinite while there is no path, exactly 0 at its end.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public bool PathPending { get; private set; }

    public NavigationPathStatus PathStatus { get; private set; } = NavigationPathStatus.Invalid;
}
