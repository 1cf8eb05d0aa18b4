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

    public void AddWalkable(GroundRect area) => _walkable.Add(area);

    public void AddBlocked(GroundRect area) => _blocked.Add(area);
}
