/*
 * Pops a window by running two tweens side by side: a fade of the alpha group and a two-step scale
 * sequence on the main panel. The base class calls these overrides after it has stopped earlier
 * tweens and switched the block panel on, and only the sequence reports the end. Both tweens are
 * aimed at this component, so the base class can stop them together.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Vesk.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Pops the main panel up from half size past full size and back, fading the window in; the reverse on closing.</summary>
public sealed class CenteredWindowAnimation : TweenedWindowAnimation
{
    private const float FadeTime = 0.2f;
    private const float GrowTime = 0.15f;
    private const float SettleTime = 0.045f;
    private const float HiddenScale = 0.5f;
    private const float OvershootScale = 1.05f;

    internal Transform _mainPanel = null!;

    private protected override bool HasMainPanel() =>
        ScenePart.IsSet(this, _mainPanel, "main panel", InstantWindowAnimation.Fallback);

    private protected override void PlayOpening(Action ended)
    {
        // The start values are set before the object is shown, so it does not appear at its old
        // size or opacity.
        _mainPanel.LocalScale = new Vector3(HiddenScale, HiddenScale, 0f);
        _canvasGroup.Alpha = 0f;
        SceneObject.SetActive(true);
        _canvasGroup.FadeTo(1f, FadeTime).SetTarget(this);
        // The two steps take 0.15 + 0.045 = 0.195 s, just less than the 0.2 s fade, so the end is
        // reported while the fade has about 0.005 s left.
        Tween.Sequence()
            .Append(_mainPanel.ScaleTo(OvershootScale, GrowTime))
            .Append(_mainPanel.ScaleTo(1f, SettleTime))
            .AppendCallback(ended)
            .SetTarget(this);
    }

    private protected override void PlayClosing(Action ended)
    {
        _canvasGroup.FadeTo(0f, FadeTime).SetTarget(this);
        Tween.Sequence()
            .Append(_mainPanel.ScaleTo(OvershootScale, SettleTime))
            .Append(_mainPanel.ScaleTo(HiddenScale, GrowTime))
            .AppendCallback(ended)
            .SetTarget(this);
    }
}
