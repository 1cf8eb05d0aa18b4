using Engine.Diagnostics;

namespace Engine.Paths;

/// <summary>
/// The moving path movers of one world, advanced once a frame by game time at the path mover stage.
/// A mover that starts during the stage (from an end notice, say) is first advanced the next frame;
/// stopped ones leave their slot empty until the end of the stage, so the walk never skips one.
/// </summary>
internal sealed class PathMoverSystem : IFrameSystem
{
    private readonly EngineContext _context;
    private readonly List<PathMover?> _moving = new();
    private bool _hasEmptySlots;

    private PathMoverSystem(EngineContext context)
    {
        _context = context;
    }

    public static PathMoverSystem AttachTo(EngineContext context)
    {
        var system = new PathMoverSystem(context);
        context.AddSystem(FrameStage.PathMovers, system);
        return system;
    }

    public void Add(PathMover mover)
    {
        mover.Slot = _moving.Count;
        _moving.Add(mover);
    }

    public void Remove(PathMover mover)
    {
        if (mover.Slot < 0)
            return;
        _moving[mover.Slot] = null;
        mover.Slot = -1;
        _hasEmptySlots = true;
    }

    public void RunFrame()
    {
        var deltaTime = _context.Loop.DeltaTime;
        var count = _moving.Count;
        for (var index = 0; index < count; index++)
        {
            var mover = _moving[index];
            if (mover == null || mover.IsDestroyed)
                continue;
            try
            {
                mover.Advance(deltaTime);
            }
            catch (Exception exception)
            {
                // A failing listener of one car must not hold up the others.
                Log.Error($"The path mover on \"{mover.Transform.Path}\" failed: {exception}");
            }
        }

        Compact();
    }

    private void Compact()
    {
        if (!_hasEmptySlots)
            return;
        var kept = 0;
        for (var index = 0; index < _moving.Count; index++)
        {
            var mover = _moving[index];
            if (mover == null)
                continue;
            mover.Slot = kept;
            _moving[kept++] = mover;
        }

        _moving.RemoveRange(kept, _moving.Count - kept);
        _hasEmptySlots = false;
    }
}
