/*
 * Clamps a value to the range, reverses it if asked, and writes it to the slider at once or
 * through a tween. ResetValue stops the tween and writes the value as it is, without clamp or
 * reversal. Both ask HasSlider first, so a bar without a slider draws nothing.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;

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
    private bool? _hasSlider;

    public SliderProgressBar()
    {
        _getValue = GetSliderValue;
        _setValue = SetSliderValue;
    }

    /// <summary>
    /// The answer is remembered, so a missing slider is not checked again on each update.
    /// </summary>
    private bool HasSlider => _hasSlider ??= ScenePart.IsSet(this, _slider, "slider to draw on");

    public override void SetValue(float value)
    {
        if (!HasSlider)
            return;
        // Math.Clamp throws if its minimum exceeds its maximum, so the ends are sorted first. With
        // a range of 0 to 0.8, a value of 0.9 becomes 0.8, and a reversed bar then shows about
        // 0.2.
        var shown = Oriented(Math.Clamp(value, Math.Min(_range.X, _range.Y), Math.Max(_range.X, _range.Y)));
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
        if (!HasSlider)
            return;
        if (_isAnimation)
            Tween.Kill(_slider);
        _slider.Value = value;
    }

    protected override void OnCreated()
    {
        // Read for its effect: the slider check runs at creation even if no value is ever set.
        _ = HasSlider;
        if (_range.X > _range.Y)
            Log.Warning($"The slider bar on \"{Transform.Path}\" has its range the wrong way round ({_range.X} to {_range.Y}); values are kept between its ends all the same.");
    }

    protected override void OnDestroyed()
    {
        if (_isAnimation && _slider != null)
            Tween.Kill(_slider);
    }

    private float GetSliderValue() => _slider.Value;

    private void SetSliderValue(float value) => _slider.Value = value;
}
