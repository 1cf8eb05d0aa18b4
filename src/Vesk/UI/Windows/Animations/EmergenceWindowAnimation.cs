using Engine;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Fades the whole window in and out.</summary>
public sealed class EmergenceWindowAnimation : Component, IWindowAnimation
{
    private const float FadeTime = 0.275f;

    internal AlphaGroup _canvasGroup = null!;
    internal SceneObject _blockPanel = null!;

    private readonly Action _openEnded;
    private readonly Action _closeEnded;
    private Action? _openCallback;
    private Action? _closeCallback;
    private bool? _hasParts;

    public EmergenceWindowAnimation()
    {
        _openEnded = OpenOnEnded;
        _closeEnded = CloseOnEnded;
    }

    // Asked before its object was ever shown, so it cannot wait for its own creation.
    private bool HasParts => _hasParts ??=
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
        _canvasGroup.Alpha = 0f;
        SceneObject.SetActive(true);
        _canvasGroup.FadeTo(1f, FadeTime).OnComplete(_openEnded);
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
        _canvasGroup.FadeTo(0f, FadeTime).OnComplete(_closeEnded);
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
