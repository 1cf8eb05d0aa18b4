using System.Numerics;
using Engine.Interface;
using Engine.Tweens;

namespace Vesk.Progress;

/// <summary>A bar drawn by an interface slider, kept inside a range of its values.</summary>
public sealed class SliderProgressBar : ProgressBar
{
    private const float AnimationTime = 0.2f;

    internal Slider _slider = null!;
    internal bool _isAnimation;
    internal Vector2 _range = new(0f, 1f);

    private readonly Func<float> _getValue;
    private readonly Action<float> _setValue;
    private Tween _tween;

    public SliderProgressBar()
    {
        _getValue = GetSliderValue;
        _setValue = SetSliderValue;
    }

    public override void SetValue(float value)
    {
        var shown = Oriented(Math.Clamp(value, _range.X, _range.Y));
        if (!_isAnimation)
        {
            _slider.Value = shown;
            return;
        }

        _tween.Kill();
        _tween = Tween.To(_getValue, _setValue, shown, AnimationTime, _slider);
    }

    public override void ResetValue(float value)
    {
        if (_isAnimation)
            Tween.Kill(_slider);
        _slider.Value = value;
    }

    protected override void OnDestroyed()
    {
        if (_isAnimation)
            Tween.Kill(_slider);
    }

    private float GetSliderValue() => _slider.Value;

    private void SetSliderValue(float value) => _slider.Value = value;
}
