using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Pops the main panel up from half size past full size and back, fading the window in; the reverse on closing.</summary>
public sealed class CenteredWindowAnimation : Component, IWindowAnimation
{
    private const float FadeTime = 0.2f;
    private const float GrowTime = 0.15f;
    private const float SettleTime = 0.045f;
    private const float HiddenScale = 0.5f;
    private const float OvershootScale = 1.05f;

    internal Transform _mainPanel = null!;
    internal AlphaGroup _canvasGroup = null!;
    internal SceneObject _blockPanel = null!;

    private readonly Action _openEnded;
    private readonly Action _closeEnded;
    private Action? _openCallback;
    private Action? _closeCallback;
    private bool? _hasParts;

    public CenteredWindowAnimation()
    {
        _openEnded = OpenOnEnded;
        _closeEnded = CloseOnEnded;
    }

    // Asked before its object was ever shown, so it cannot wait for its own creation.
    private bool HasParts => _hasParts ??=
        ScenePart.IsSet(this, _mainPanel, "main panel", InstantWindowAnimation.Fallback) &&
        ScenePart.IsSet(this, _canvasGroup, "alpha group", InstantWindowAnimation.Fallback) &&
        ScenePart.IsSet(this, _blockPanel, "block panel", InstantWindowAnimation.Fallback);

    public void Open(Action callback)
    {
        if (!HasParts)
        {
            InstantWindowAnimation.OpenAtOnce(SceneObject, callback);
            return;
        }

        _openCallback = callback;
        _blockPanel.SetActive(true);
        _mainPanel.LocalScale = new Vector3(HiddenScale, HiddenScale, 0f);
        _canvasGroup.Alpha = 0f;
        SceneObject.SetActive(true);
        _canvasGroup.FadeTo(1f, FadeTime);
        Tween.Sequence()
            .Append(_mainPanel.ScaleTo(OvershootScale, GrowTime))
            .Append(_mainPanel.ScaleTo(1f, SettleTime))
            .AppendCallback(_openEnded);
    }

    public void Close(Action callback)
    {
        if (!HasParts)
        {
            InstantWindowAnimation.CloseAtOnce(SceneObject, callback);
            return;
        }

        _closeCallback = callback;
        _blockPanel.SetActive(true);
        _canvasGroup.FadeTo(0f, FadeTime);
        Tween.Sequence()
            .Append(_mainPanel.ScaleTo(OvershootScale, SettleTime))
            .Append(_mainPanel.ScaleTo(HiddenScale, GrowTime))
            .AppendCallback(_closeEnded);
    }

    private void OpenOnEnded()
    {
        _blockPanel.SetActive(false);
        _openCallback?.Invoke();
    }

    private void CloseOnEnded()
    {
        _blockPanel.SetActive(false);
        SceneObject.SetActive(false);
        _closeCallback?.Invoke();
    }
}
