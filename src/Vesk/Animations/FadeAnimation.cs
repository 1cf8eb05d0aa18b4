/*
 * Tweens a renderer's alpha to 1 on start and to 0 on stop. Both tweens are targeted at this
 * component, so either call can cancel the other's fade before beginning its own.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>Fades a renderer in on start and out on stop, showing its object only while it is seen unless told to stay.</summary>
public sealed class FadeAnimation : Component, IAnimation
{
    internal PrimitiveRenderer? _renderer;
    internal float _fadeTime = 0.25f;
    internal bool _isAlwaysActive;

    private readonly Action _fadedOut;

    public FadeAnimation()
    {
        _fadedOut = FadedOut;
    }

    public void StartAnimation()
    {
        if (_renderer == null)
            return;
        // A fade out still running would otherwise finish later and deactivate the object that is
        // being shown.
        Tween.Kill(this);
        _renderer.Alpha = 0f;
        if (!_isAlwaysActive)
            SceneObject.SetActive(true);
        _renderer.FadeTo(1f, _fadeTime).SetTarget(this);
    }

    public void StopAnimation()
    {
        if (_renderer == null)
            return;
        Tween.Kill(this);
        // Fading out begins from the current alpha, so stopping halfway through a fade in does not
        // jump.
        _renderer.FadeTo(0f, _fadeTime).SetTarget(this).OnComplete(_fadedOut);
    }

    protected override void OnCreated()
    {
        if (_renderer == null)
            Log.Warning($"The fade on \"{Transform.Path}\" has no renderer to fade.");
    }

    private void FadedOut()
    {
        if (!_isAlwaysActive)
            SceneObject.SetActive(false);
    }
}
