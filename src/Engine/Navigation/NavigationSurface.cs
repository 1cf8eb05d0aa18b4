namespace Engine.Navigation;

/// <summary>
/// The walkable ground of a scene, authored as rectangles: walkable areas (floors, corridors,
/// pavements) minus blocked ones (walls with their door gaps left out, counters, furniture). Agents
/// walk on the first live surface; a change is picked up by the next navigation stage.
/// </summary>
public sealed class NavigationSurface : Component
{
    private readonly List<GroundRect> _walkable = new();
    private readonly List<GroundRect> _blocked = new();

    public IReadOnlyList<GroundRect> Walkable => _walkable;

    public IReadOnlyList<GroundRect> Blocked => _blocked;

    /// <summary>Counts the changes, so the navigation stage knows when to build its grid again.</summary>
    internal int Version { get; private set; }

    public void AddWalkable(GroundRect area)
    {
        _walkable.Add(area);
        Version++;
    }

    public void AddBlocked(GroundRect area)
    {
        _blocked.Add(area);
        Version++;
    }

    protected override void OnEnabled() => SceneObject.Loop.Context.Navigation.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.Navigation.Remove(this);
}
