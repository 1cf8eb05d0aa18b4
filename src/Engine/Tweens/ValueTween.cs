namespace Engine.Tweens;

/// <summary>
/// A tween of one value, read and written through delegates: either plain ones the caller made, or
/// static ones that take the target as state, so the engine's own shortcuts allocate nothing.
/// </summary>
internal sealed class ValueTween<T, TMath> : TweenCore
    where T : struct
    where TMath : struct, ITweenMath<T>
{
    private Func<T>? _getter;
    private Action<T>? _setter;
    private Func<object, T>? _stateGetter;
    private Action<object, T>? _stateSetter;
    private object? _state;
    private T _start;
    private T _end;
    private T _change;

    public void Bind(Func<T> getter, Action<T> setter, T end)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    public void Bind(object state, Func<object, T> getter, Action<object, T> setter, T end)
    {
        _state = state;
        _stateGetter = getter;
        _stateSetter = setter;
        _end = end;
    }

    public override void Recycle()
    {
        _getter = null;
        _setter = null;
        _stateGetter = null;
        _stateSetter = null;
        _state = null;
        base.Recycle();
    }

    protected override bool Capture()
    {
        try
        {
            _start = _stateGetter != null ? _stateGetter(_state!) : _getter!();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }

        _change = TMath.Change(_start, _end);
        return true;
    }

    protected override void RenderAt(double playTime)
    {
        var loops = Duration > 0f ? playTime / Duration : 0.0;
        var loop = (int)Math.Floor(loops);
        // The end is found by comparing with the span: the division alone can land a hair short, in
        // the last loop but one.
        if (Duration <= 0f || (!IsInfinite && (playTime >= Duration * Loops || loop >= Loops)))
        {
            Write(ValueAt(IsInfinite ? 0 : Loops - 1, 1f));
            return;
        }

        Write(ValueAt(loop, (float)(loops - loop)));
    }

    private T ValueAt(int loop, float progress)
    {
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1f - progress;
        var value = TMath.Lerp(_start, _end, Easing.Evaluate(Ease, progress));
        return LoopType == LoopType.Incremental && loop > 0 ? TMath.Offset(value, _change, loop) : value;
    }

    private void Write(T value)
    {
        try
        {
            if (_stateSetter != null)
                _stateSetter(_state!, value);
            else
                _setter!(value);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }
}
