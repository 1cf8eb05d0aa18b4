namespace Engine.Navigation;

/// <summary>
/// The navigation stage of one world: keeps the walkable grid of the first live surface up to date and
/// plans and moves every enabled agent once a frame, after the frame update and the tweens.
/// </summary>
internal sealed class NavigationSystem : IFrameSystem
{
    private readonly EngineContext _context;
    private readonly List<NavigationAgent> _agents = new();
    private readonly List<NavigationSurface> _surfaces = new();
    private NavigationSurface? _gridSurface;
    private int _gridVersion;

    private NavigationSystem(EngineContext context)
    {
        _context = context;
    }

    /// <summary>The grid agents walk on now; none while no surface is live.</summary>
    public NavigationGrid? Grid { get; private set; }

    public static NavigationSystem AttachTo(EngineContext context)
    {
        var system = new NavigationSystem(context);
        context.AddSystem(FrameStage.Navigation, system);
        return system;
    }

    public void RunFrame()
    {
        var isGridNew = RefreshGrid();
        var deltaTime = _context.Loop.DeltaTime;
        for (var index = 0; index < _agents.Count; index++)
        {
            // An agent destroyed this frame leaves the list with its disabled notice at the end of the frame.
            var agent = _agents[index];
            if (!agent.IsDestroyed)
                agent.Step(Grid, deltaTime, isGridNew);
        }
    }

    internal void Add(NavigationAgent agent)
    {
        if (agent.SystemSlot >= 0)
            return;
        agent.SystemSlot = _agents.Count;
        _agents.Add(agent);
    }

    // Agents do not depend on each other, so the last one takes the leaver's place.
    internal void Remove(NavigationAgent agent)
    {
        var slot = agent.SystemSlot;
        if (slot < 0)
            return;
        var last = _agents[^1];
        _agents[slot] = last;
        last.SystemSlot = slot;
        _agents.RemoveAt(_agents.Count - 1);
        agent.SystemSlot = -1;
    }

    internal void Add(NavigationSurface surface) => _surfaces.Add(surface);

    internal void Remove(NavigationSurface surface) => _surfaces.Remove(surface);

    private bool RefreshGrid()
    {
        NavigationSurface? live = null;
        for (var index = 0; index < _surfaces.Count; index++)
        {
            if (_surfaces[index].IsActiveAndEnabled)
            {
                live = _surfaces[index];
                break;
            }
        }

        if (live == _gridSurface && (live == null || live.Version == _gridVersion))
            return false;

        _gridSurface = live;
        _gridVersion = live?.Version ?? 0;
        Grid = live == null ? null : NavigationGrid.Build(live.Walkable, live.Blocked);
        return true;
    }
}
