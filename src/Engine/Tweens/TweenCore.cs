using Engine.Diagnostics;

namespace Engine.Tweens;

/// <summary>
/// What a tween, a sequence and a sequence's callback share: timing, loops, callbacks and the pooled
/// life. The generation rises each time the object stops, so handles to an earlier life go stale at once;
/// the object goes back to its pool only when the tween system compacts its list.
/// </summary>
internal abstract class TweenCore
{
    private Component? _targetComponent;
    private SceneObject? _targetObject;

    public int Generation { get; private set; }

    public bool IsAlive { get; private set; }

    public bool IsPooled { get; private set; }

    public bool IsPaused { get; set; }

    public bool HasStarted { get; private set; }

    /// <summary>At its end in the current play; a sequence clears it for each loop.</summary>
    public bool IsComplete { get; private set; }

    public SequenceCore? Parent { get; set; }

    /// <summary>Where it starts within its sequence.</summary>
    public float SequenceStart { get; set; }

    public object? Target { get; private set; }

    public float Delay { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; set; }

    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public Action? Started { get; set; }

    public Action? Completed { get; set; }

    public bool IsInfinite => Loops < 0;

    /// <summary>Delay and every loop; only meaningful for finite loops.</summary>
    public float Span => Delay + Duration * Loops;

    /// <summary>Time since it was made, for a tween the system advances itself; a double, so endless loops keep their pace for days.</summary>
    private double Time { get; set; }

    private Stack<TweenCore>? Pool { get; set; }

    public bool IsTargetGone => (_targetComponent?.IsDestroyed ?? false) || (_targetObject?.IsDestroyed ?? false);

    public void Rent(Stack<TweenCore> pool)
    {
        Pool = pool;
        IsPooled = false;
        IsAlive = true;
    }

    public void SetTarget(object? target)
    {
        Target = target;
        _targetComponent = target as Component;
        _targetObject = target switch
        {
            Transform transform => transform.SceneObject,
            SceneObject sceneObject => sceneObject,
            _ => null,
        };
    }

    /// <summary>One frame of a tween that is not part of a sequence.</summary>
    public void Advance(float deltaTime)
    {
        if (!IsAlive || IsPaused || Parent != null)
            return;
        if (IsTargetGone)
        {
            Stop();
            return;
        }

        Time += deltaTime;
        GoTo(Time, backward: false);
    }

    /// <summary>
    /// Shows the tween at a time from its beginning, delay included. Playing forward starts it and
    /// completes it; playing backward (a sequence going back in a yoyo loop) only moves the value.
    /// </summary>
    public void GoTo(double time, bool backward)
    {
        if (!HasStarted)
        {
            if (backward || time < Delay)
                return;
            Start();
            if (!IsAlive)
                return;
        }

        var playTime = Math.Max(time - Delay, 0.0);
        var isEnd = !IsInfinite && playTime >= Duration * Loops;
        RenderAt(isEnd ? Duration * Loops : playTime);
        if (!IsAlive || backward)
            return;
        if (!isEnd)
        {
            IsComplete = false;
            return;
        }

        if (!IsComplete)
            Finish();
    }

    /// <summary>Jumps to the end, with the current loop as the last when the loops never end.</summary>
    public void Complete()
    {
        if (!IsAlive || Parent != null)
            return;
        if (IsInfinite)
            Loops = CurrentLoop() + 1;
        GoTo(double.PositiveInfinity, backward: false);
    }

    /// <summary>Completes it; one inside a sequence is shown at its end, calls back unless it already has this loop, and leaves the sequence.</summary>
    public void CompleteAndLeave()
    {
        if (Parent == null)
        {
            Complete();
            return;
        }

        GoTo(double.PositiveInfinity, backward: false);
        Stop();
    }

    /// <summary>Stops where it stands: no final value, no completion.</summary>
    public virtual void Stop()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Generation++;
    }

    /// <summary>Back to the start of its first loop, for a sequence that restarts.</summary>
    public virtual void Rewind()
    {
        IsComplete = false;
        if (HasStarted)
            RenderAt(0.0);
    }

    public void ClearCompletion() => IsComplete = false;

    /// <summary>Forgets everything the last user set (so nothing it captured stays reachable) and goes back to the pool.</summary>
    public virtual void Recycle()
    {
        if (IsPooled)
            return;
        IsPooled = true;
        IsAlive = false;
        IsPaused = false;
        HasStarted = false;
        IsComplete = false;
        Parent = null;
        SequenceStart = 0f;
        SetTarget(null);
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        Started = null;
        Completed = null;
        Time = 0.0;
        Pool!.Push(this);
    }

    /// <summary>Takes the start value; false when that failed and the tween was stopped.</summary>
    protected abstract bool Capture();

    /// <summary>Shows the tween at a time after its delay, at most the end of its last loop.</summary>
    protected abstract void RenderAt(double playTime);

    protected void Fail(Exception exception)
    {
        Log.Error($"A tween of {DescribeTarget()} failed and was stopped: {exception}");
        Stop();
    }

    protected static void Invoke(Action? callback)
    {
        if (callback == null)
            return;
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error($"A tween callback failed: {exception}");
        }
    }

    private void Start()
    {
        HasStarted = true;
        if (Capture())
            Invoke(Started);
    }

    private void Finish()
    {
        IsComplete = true;
        var completed = Completed;
        if (Parent == null)
            Stop();
        Invoke(completed);
    }

    private int CurrentLoop() => HasStarted && Duration > 0f ? (int)((Time - Delay) / Duration) : 0;

    private string DescribeTarget() => Target switch
    {
        null => "no target",
        Transform transform => $"\"{transform.Path}\"",
        Component component => $"{component.GetType().Name} on \"{component.Transform.Path}\"",
        _ => Target.GetType().Name,
    };
}
