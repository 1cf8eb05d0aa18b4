using Engine.Interface;
using Engine.Tweens;

namespace Vesk.Progress;

/// <summary>A bar drawn as the filled part of an image.</summary>
public sealed class ImageFillProgressBar : ProgressBar
{
    private const float AnimationTime = 0.25f;

    internal Image _fill = null!;
    internal bool _isAnimation;

    private readonly Func<float> _getFill;
    private readonly Action<float> _setFill;
    private Tween _tween;

    public ImageFillProgressBar()
    {
        _getFill = GetFill;
        _setFill = SetFill;
    }

    public override void SetValue(float value)
    {
        var fill = Oriented(value);
        if (!_isAnimation)
        {
            _fill.FillAmount = fill;
            return;
        }

        // Timers report several times a second; the newest value takes over from the running slide.
        _tween.Kill();
        _tween = Tween.To(_getFill, _setFill, fill, AnimationTime, _fill);
    }

    public override void ResetValue(float value)
    {
        if (_isAnimation)
            Tween.Kill(_fill);
        _fill.FillAmount = value;
    }

    protected override void OnDestroyed()
    {
        if (_isAnimation)
            Tween.Kill(_fill);
    }

    private float GetFill() => _fill.FillAmount;

    private void SetFill(float amount) => _fill.FillAmount = amount;
}
