namespace Engine.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline, kept in order of their start. Each loop sweeps the
/// timeline from where the last frame left it: forward it starts, moves and completes the children it
/// passes; a restarting loop first rewinds them in reverse order, so values shared by several children
/// go back to the first one's start; a yoyo loop sweeps back, moving values without calling anything.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private const float BeforeStart = -1f;

    private readonly List<TweenCore> _children = new();
    private int _loop;
    private float _position = BeforeStart;

    /// <summary>Where the child or interval added last starts, which is where a joined one starts too.</summary>
    public float LastChildStart { get; private set; }

    public void AddInterval(float seconds)
    {
        LastChildStart = Duration;
        Duration += seconds;
    }

    public void Add(TweenCore child, float start)
    {
        child.Parent = this;
        child.SequenceStart = start;
        var index = _children.Count;
        while (index > 0 && _children[index - 1].SequenceStart > start)
            index--;
        _children.Insert(index, child);
        LastChildStart = start;
        Duration = Math.Max(Duration, start + child.Span);
    }

    public override void Stop()
    {
        if (!IsAlive)
            return;
        base.Stop();
        for (var index = 0; index < _children.Count; index++)
            _children[index].Stop();
    }

    public override void Recycle()
    {
        if (IsPooled)
            return;
        for (var index = 0; index < _children.Count; index++)
            _children[index].Recycle();
        _children.Clear();
        _loop = 0;
        _position = BeforeStart;
        LastChildStart = 0f;
        base.Recycle();
    }

    protected override bool Capture() => true;

    protected override void RenderAt(double playTime)
    {
        var (loop, position) = Locate(playTime);
        while (_loop < loop)
        {
            Sweep(IsBackward(_loop) ? 0f : Duration);
            if (!IsAlive)
                return;
            _loop++;
            BeginLoop();
        }

        Sweep(position);
    }

    private (int Loop, float Position) Locate(double playTime)
    {
        if (Duration <= 0f)
            return (IsInfinite ? 0 : Loops - 1, 0f);

        // As for a tween, the end is found by comparing with the span, so the last loop's end callbacks are never skipped.
        var loop = (int)Math.Floor(playTime / Duration);
        if (!IsInfinite && (playTime >= Duration * Loops || loop >= Loops))
            return (Loops - 1, IsBackward(Loops - 1) ? 0f : Duration);

        var local = Math.Clamp((float)(playTime - (double)loop * Duration), 0f, Duration);
        return (loop, IsBackward(loop) ? Duration - local : local);
    }

    private bool IsBackward(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private void BeginLoop()
    {
        if (IsBackward(_loop))
            return;

        for (var index = _children.Count - 1; index >= 0; index--)
        {
            var child = _children[index];
            if (LoopType == LoopType.Yoyo)
                child.ClearCompletion();
            else if (child.IsAlive)
                child.Rewind();
        }

        _position = BeforeStart;
    }

    private void Sweep(float to)
    {
        if (to >= _position)
            SweepForward(to);
        else
            SweepBackward(to);
        _position = to;
    }

    private void SweepForward(float to)
    {
        for (var index = 0; index < _children.Count; index++)
        {
            var child = _children[index];
            if (child.SequenceStart > to)
                return;
            if (child.IsComplete || !IsPlayable(child))
                continue;
            child.GoTo(LocalTime(child, to), backward: false);
            if (!IsAlive)
                return;
        }
    }

    private void SweepBackward(float to)
    {
        for (var index = _children.Count - 1; index >= 0; index--)
        {
            var child = _children[index];
            if (child.SequenceStart > _position || child.SequenceStart + child.Span < to || !IsPlayable(child))
                continue;
            child.GoTo(LocalTime(child, to), backward: true);
            if (!IsAlive)
                return;
        }
    }

    // The timeline's length is start + span in float, and that difference taken back can fall a hair
    // short of the span; so a child the sweep has reached the end of is shown at its end exactly.
    private static double LocalTime(TweenCore child, float to) =>
        to >= child.SequenceStart + child.Span ? double.PositiveInfinity : Math.Max(to - child.SequenceStart, 0f);

    private static bool IsPlayable(TweenCore child)
    {
        if (!child.IsAlive)
            return false;
        if (!child.IsTargetGone)
            return true;
        child.Stop();
        return false;
    }
}
