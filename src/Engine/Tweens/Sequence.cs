using Engine.Diagnostics;

namespace Engine.Tweens;

/// <summary>
/// A handle to tweens and callbacks on one timeline, filled in the frame it is made and played from
/// the next tween stage on. Append places at the current end, Join at the start of the piece added
/// last (an interval counts as a piece, so a tween joined to it waits it out), Insert at a given time. A sequence has no target unless one is set; killing by target then
/// stops the whole sequence, its tweens with it. Yoyo loops play the timeline back without calling
/// callbacks or completions on the way; incremental loops restart. Like a tween's, the handle goes
/// stale when the sequence ends.
/// A tween's own completion runs in every loop of its sequence. A tween of no duration shows its end
/// value even when a restarting loop rewinds it. One long frame plays every loop it spans in turn,
/// callbacks included, so a short endless sequence after a long pause costs a sweep per loop missed.
/// </summary>
public readonly struct Sequence
{
    private readonly SequenceCore? _core;
    private readonly int _generation;

    internal Sequence(SequenceCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    public bool IsActive => Live != null;

    public bool IsPlaying => Live is { IsPaused: false };

    private SequenceCore? Live => _core != null && _core.Generation == _generation && _core.IsAlive ? _core : null;

    public Sequence Append(Tween tween) => Place(tween, Live?.Duration ?? 0f);

    public Sequence Join(Tween tween) => Place(tween, Live?.LastChildStart ?? 0f);

    public Sequence Insert(float atTime, Tween tween) => Place(tween, Tween.Seconds(atTime, "insert time"));

    public Sequence AppendInterval(float seconds)
    {
        if (Fillable() is { } core)
            core.AddInterval(Tween.Seconds(seconds, "interval"));
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(callback, Live?.Duration ?? 0f);

    public Sequence InsertCallback(float atTime, Action callback) => PlaceCallback(callback, Tween.Seconds(atTime, "insert time"));

    public Sequence SetDelay(float seconds)
    {
        if (Fillable() is { } core)
            core.Delay = Tween.Seconds(seconds, "delay");
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; -1 (or any negative count) loops until killed.</summary>
    public Sequence SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        if (Fillable() is { } core)
            Tween.SetLoops(core, count, loopType);
        return this;
    }

    public Sequence SetTarget(object? target)
    {
        Live?.SetTarget(target);
        return this;
    }

    public Sequence OnStart(Action callback)
    {
        if (Live is { } core)
            core.Started = callback;
        return this;
    }

    /// <summary>Called once at the end of the last loop; never when the sequence is killed without completing.</summary>
    public Sequence OnComplete(Action callback)
    {
        if (Live is { } core)
            core.Completed = callback;
        return this;
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        else
            Live?.Stop();
    }

    /// <summary>Plays the rest of the timeline at once, callbacks included; a sequence that loops forever ends after its current loop.</summary>
    public void Complete() => Live?.Complete();

    public void Pause()
    {
        if (Live is { } core)
            core.IsPaused = true;
    }

    public void Play()
    {
        if (Live is { } core)
            core.IsPaused = false;
    }

    private Sequence Place(Tween tween, float start)
    {
        if (Fillable() is not { } core)
            return this;
        if (tween.Live is not { Parent: null, HasStarted: false } child)
        {
            Log.Warning("A sequence takes only a tween that has not started and is in no other sequence.");
            return this;
        }

        if (child.IsInfinite)
        {
            Log.Warning("A tween that loops forever would never let its sequence end; it plays once there.");
            child.Loops = 1;
        }

        core.Add(child, start);
        return this;
    }

    private Sequence PlaceCallback(Action callback, float start)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Fillable() is not { } core)
            return this;
        var point = EngineContext.Current.Tweens.Rent<CallbackTween>();
        point.Completed = callback;
        core.Add(point, start);
        return this;
    }

    private SequenceCore? Fillable()
    {
        var core = Live;
        if (core is not { HasStarted: true })
            return core;
        Log.Warning("A sequence cannot change once it has started.");
        return null;
    }
}
