namespace Engine.Tweens;

/// <summary>
/// The running tweens of one world, advanced once a frame by game time at the tween stage. Tweens made
/// during that stage (in a completion callback, say) start moving the next frame. Stopped tweens go
/// back to their pools at the end of the stage, never while the list is being walked.
/// </summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly EngineContext _context;
    private readonly List<TweenCore> _running = new();
    private readonly Dictionary<Type, Stack<TweenCore>> _pools = new();

    private TweenSystem(EngineContext context)
    {
        _context = context;
    }

    public static TweenSystem AttachTo(EngineContext context)
    {
        var system = new TweenSystem(context);
        context.AddSystem(FrameStage.Tweens, system);
        return system;
    }

    public T Rent<T>() where T : TweenCore, new()
    {
        if (!_pools.TryGetValue(typeof(T), out var pool))
        {
            pool = new Stack<TweenCore>();
            _pools.Add(typeof(T), pool);
        }

        var core = pool.Count > 0 ? (T)pool.Pop() : new T();
        core.Rent(pool);
        _running.Add(core);
        return core;
    }

    public void RunFrame()
    {
        var deltaTime = _context.Loop.DeltaTime;
        var count = _running.Count;
        for (var index = 0; index < count; index++)
            _running[index].Advance(deltaTime);
        Compact();
    }

    /// <summary>Stops, or completes, every tween and sequence aimed at the target; tweens inside a sequence go with their sequence.</summary>
    public int Kill(object target, bool complete)
    {
        var killed = 0;
        var count = _running.Count;
        for (var index = 0; index < count; index++)
        {
            var core = _running[index];
            if (!core.IsAlive || core.Parent != null || !ReferenceEquals(core.Target, target))
                continue;
            killed++;
            if (complete)
                core.Complete();
            else
                core.Stop();
        }

        return killed;
    }

    // Tweens taken into a sequence leave the list here too; their sequence recycles them with itself.
    private void Compact()
    {
        var kept = 0;
        for (var index = 0; index < _running.Count; index++)
        {
            var core = _running[index];
            if (core.IsPooled || core.Parent != null)
                continue;
            if (!core.IsAlive)
            {
                core.Recycle();
                continue;
            }

            _running[kept++] = core;
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
