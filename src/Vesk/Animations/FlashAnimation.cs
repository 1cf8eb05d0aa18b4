/*
 * Runs an endless alpha loop on an interface group between enabling and disabling.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Tweens;

namespace Vesk.Animations;

/// <summary>Makes an interface group blink in and out for as long as it is enabled.</summary>
public sealed class FlashAnimation : Component
{
    internal AlphaGroup? _canvasGroup;
    internal float _fadeTime;

    protected override void OnCreated()
    {
        if (_canvasGroup == null)
            Log.Warning($"The flash on \"{Transform.Path}\" has no alpha group to flash.");
    }

    protected override void OnEnabled()
    {
        if (_canvasGroup == null)
            return;
        _canvasGroup.Alpha = 0f;
        // One blink lasts twice _fadeTime: at 0.5 it is half a second in and half a second out.
        // The loop has no end of its own, so OnDisabled must kill it.
        Tween.Sequence()
            .Append(_canvasGroup.FadeTo(1f, _fadeTime))
            .Append(_canvasGroup.FadeTo(0f, _fadeTime))
            .SetLoops(-1)
            .SetTarget(_canvasGroup);
    }

    protected override void OnDisabled()
    {
        // Alpha stays where the blink stopped; the next enable resets it to 0.
        if (_canvasGroup != null)
            Tween.Kill(_canvasGroup);
    }
}
