/*
 * Turns a fraction into right-hand padding on the mask and sets it directly or slides to it.
 * SetValue applies the reversal and may animate; ResetValue stops a running slide and places the
 * value as given. Both rely on _width, which is read from the mask at creation.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Tweens;

namespace Vesk.Progress;

/// <summary>A bar shown by a mask that hides the part to the right of the fraction of its width.</summary>
public sealed class RectMaskProgressBar : ProgressBar
{
    private const float AnimationTime = 0.25f;

    internal RectMask _rectMask = null!;
    internal bool _isAnimation;
    internal float _width;

    private readonly Func<Vector4> _getPadding;
    private readonly Action<Vector4> _setPadding;
    private Tween _tween;

    public RectMaskProgressBar()
    {
        _getPadding = GetPadding;
        _setPadding = SetPadding;
    }

    public override void SetValue(float value)
    {
        var padding = RightPadding(Oriented(value));
        if (!_isAnimation)
        {
            _rectMask.Padding = padding;
            return;
        }

        // Two slides at once would both write the padding, so the running one is stopped first.
        _tween.Kill();
        _tween = Tween.To(_getPadding, _setPadding, padding, AnimationTime, _rectMask);
    }

    public override void ResetValue(float value)
    {
        if (_isAnimation)
            _tween.Kill();
        _rectMask.Padding = RightPadding(value);
    }

    protected override void OnCreated() => _width = _rectMask.Rect.Width;

    protected override void OnDestroyed()
    {
        if (_isAnimation)
            _tween.Kill();
    }

    /// <summary>
    /// The hidden part is what remains of the width: with a width of 200 and a fraction of 0.25,
    /// the padding is 150.
    /// </summary>
    private Vector4 RightPadding(float fraction) => new(0f, 0f, _width - (_width * fraction), 0f);

    private Vector4 GetPadding() => _rectMask.Padding;

    private void SetPadding(Vector4 padding) => _rectMask.Padding = padding;
}
