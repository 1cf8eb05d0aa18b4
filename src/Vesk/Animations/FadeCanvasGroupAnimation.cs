/*
 * Tweens an interface group's alpha linearly, to 1 on start and to 0 on stop. It never changes
 * whether an object is active, so a faded-out group stays active at alpha 0.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>Fades an interface group in on start and out on stop, evenly.</summary>
public sealed class FadeCanvasGroupAnimation : Component, IAnimation
{
    internal AlphaGroup? _canvasGroup;
    internal float _fadeTime = 0.25f;

    public void StartAnimation()
    {
        if (_canvasGroup == null)
            return;
        // The previous fade is ended first, so two tweens do not drive the same alpha.
        Tween.Kill(_canvasGroup);
        _canvasGroup.Alpha = 0f;
        _canvasGroup.FadeTo(1f, _fadeTime).SetEase(Ease.Linear);
    }

    public void StopAnimation()
    {
        if (_canvasGroup == null)
            return;
        Tween.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, _fadeTime).SetEase(Ease.Linear);
    }

    protected override void OnCreated()
    {
        if (_canvasGroup == null)
            Log.Warning($"The fade on \"{Transform.Path}\" has no alpha group to fade.");
    }
}
