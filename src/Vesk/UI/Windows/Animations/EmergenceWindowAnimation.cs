/*
 * Fades the alpha group over 0.275 s and lets that single tween report the end to the base class.
 * Opening sets alpha to 0 before showing the object, so the window does not flash at its old
 * opacity.
 */
using Engine.Tweens;

namespace Vesk.UI.Windows.Animations;

/// <summary>Fades the whole window in and out.</summary>
public sealed class EmergenceWindowAnimation : TweenedWindowAnimation
{
    private const float FadeTime = 0.275f;

    private protected override void PlayOpening(Action ended)
    {
        _canvasGroup.Alpha = 0f;
        SceneObject.SetActive(true);
        _canvasGroup.FadeTo(1f, FadeTime).SetTarget(this).OnComplete(ended);
    }

    private protected override void PlayClosing(Action ended) =>
        _canvasGroup.FadeTo(0f, FadeTime).SetTarget(this).OnComplete(ended);
}
