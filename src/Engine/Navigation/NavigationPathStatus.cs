namespace Engine.Navigation;

/// <summary>How much of the way to its destination an agent's path covers.</summary>
public enum NavigationPathStatus
{
    /// <summary>The path ends at the destination (or at its nearest walkable cell).</summary>
    Complete,

    /// <summary>The destination lies in a region the start cannot reach; the path ends at the nearest reachable cell.</summary>
    Partial,

    /// <summary>No path: the agent stands off the walkable grid.</summary>
    Invalid,
}
