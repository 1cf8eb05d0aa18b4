using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Tweens;

/// <summary>
/// A handle to one tween: set it up fluently where it is started, keep it to stop it later. Tweens
/// are pooled; a handle names one life of its tween and goes stale when that tween stops, completes or
/// is killed, after which every call on it does nothing (the default handle is stale from the start).
/// A tween starts moving at the next tween stage of the frame, takes its start value when its delay
/// has passed, and stops quietly once its target's object or component is destroyed.
/// A tween added to a sequence is driven by it: pausing, playing or completing it alone does nothing,
/// killing it leaves it out of the rest of the sequence (at its end value and called back, when killed
/// completing), and killing by target does not reach it.
/// </summary>
public readonly struct Tween
{
    private readonly TweenCore? _core;
    private readonly int _generation;

    internal Tween(TweenCore core)
    {
        _core = core;
        _generation = core.Generation;
    }

    /// <summary>Not yet stopped, completed or killed.</summary>
    public bool IsActive => Live != null;

    /// <summary>Active and not paused (waiting out its delay counts as playing).</summary>
    public bool IsPlaying => Live is { } core && !core.IsPaused && (core.Parent == null || !core.Parent.IsPaused);

    internal TweenCore? Live => _core != null && _core.Generation == _generation && _core.IsAlive ? _core : null;

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        To<float, FloatMath>(getter, setter, end, duration, target);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        To<Vector2, Vector2Math>(getter, setter, end, duration, target);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        To<Vector3, Vector3Math>(getter, setter, end, duration, target);

    public static Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration, object? target = null) =>
        To<Vector4, Vector4Math>(getter, setter, end, duration, target);

    /// <summary>Turns the shortest way to <paramref name="end"/>.</summary>
    public static Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration, object? target = null) =>
        To<Quaternion, QuaternionMath>(getter, setter, end, duration, target);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration, object? target = null) =>
        To<Color, ColorMath>(getter, setter, end, duration, target);

    /// <summary>An empty sequence of the current world, to fill before its first frame.</summary>
    public static Sequence Sequence()
    {
        var core = EngineContext.Current.Tweens.Rent<SequenceCore>();
        return new Sequence(core);
    }

    /// <summary>Stops every tween and sequence aimed at the target, without final values or completion callbacks unless asked; tells how many (none for no target).</summary>
    public static int Kill(object? target, bool complete = false) =>
        target == null ? 0 : EngineContext.Current.Tweens.Kill(target, complete);

    /// <summary>
    /// A tween whose getter and setter take the target itself, so they can be static lambdas and the
    /// tween allocates nothing; the engine's shortcut methods are built on it.
    /// </summary>
    internal static Tween To<T, TMath>(object target, Func<object, T> getter, Action<object, T> setter, T end, float duration)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        var core = Make<T, TMath>(duration, target);
        core.Bind(target, getter, setter, end);
        return new Tween(core);
    }

    public Tween SetDelay(float seconds)
    {
        if (Settable("delay") is { } core)
            core.Delay = Seconds(seconds, "delay");
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        if (Live is { } core)
            core.Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; -1 (or any negative count) loops until killed.</summary>
    public Tween SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        if (Settable("loops") is { } core)
            SetLoops(core, count, loopType);
        return this;
    }

    /// <summary>What killing by target finds it by; a destroyed component, object or transform as target stops it.</summary>
    public Tween SetTarget(object? target)
    {
        Live?.SetTarget(target);
        return this;
    }

    /// <summary>Called once its delay has passed and it has taken its start value.</summary>
    public Tween OnStart(Action callback)
    {
        if (Live is { } core)
            core.Started = callback;
        return this;
    }

    /// <summary>Called once, after the final value is set; never when the tween is killed without completing.</summary>
    public Tween OnComplete(Action callback)
    {
        if (Live is { } core)
            core.Completed = callback;
        return this;
    }

    /// <summary>Stops it where it stands, or completed; either way a tween in a sequence leaves it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Live?.CompleteAndLeave();
        else
            Live?.Stop();
    }

    /// <summary>Sets the final value and calls the completion callback; a tween that loops forever ends after its current loop.</summary>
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

    internal static void SetLoops(TweenCore core, int count, LoopType loopType)
    {
        core.Loops = count < 0 ? -1 : Math.Max(count, 1);
        core.LoopType = loopType;
    }

    /// <summary>A time a caller gave, or none with a log line when it is negative or not a number.</summary>
    internal static float Seconds(float seconds, string what)
    {
        if (seconds >= 0f && float.IsFinite(seconds))
            return seconds;
        Log.Warning($"A tween {what} of {seconds} s is not a time; it takes none.");
        return 0f;
    }

    private static Tween To<T, TMath>(Func<T> getter, Action<T> setter, T end, float duration, object? target)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = Make<T, TMath>(duration, target);
        core.Bind(getter, setter, end);
        return new Tween(core);
    }

    private static ValueTween<T, TMath> Make<T, TMath>(float duration, object? target)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        var core = EngineContext.Current.Tweens.Rent<ValueTween<T, TMath>>();
        core.Duration = Seconds(duration, "duration");
        core.SetTarget(target);
        return core;
    }

    // Delay and loops fix where a tween sits in its sequence and when it starts, so they are set before either happens.
    private TweenCore? Settable(string what)
    {
        var core = Live;
        if (core == null || (!core.HasStarted && core.Parent == null))
            return core;
        Log.Warning($"A tween's {what} cannot change once it has started or joined a sequence.");
        return null;
    }
}
