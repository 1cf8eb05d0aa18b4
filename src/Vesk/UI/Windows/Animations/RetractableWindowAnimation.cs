using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Slides the main panel up by its own height while fading in, and back down while fading out.</summary>
public sealed class RetractableWindowAnimation : Component, IWindowAnimation
{
    internal InterfaceRect _mainPanel = null!;
    internal AlphaGroup _canvasGroup = null!;
    internal SceneObject _blockPanel = null!;
    internal float _animationTime = 0.2f;

    // x: the anchored y the panel starts from and returns to; y: where it rests while shown.
    internal Vector2 _positionMoving;

    private readonly Action _openEnded;
    private readonly Action _closeEnded;
    private Action? _openCallback;
    private Action? _closeCallback;
    private bool? _hasParts;

    public RetractableWindowAnimation()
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
        SceneObject.SetActive(true);
        _mainPanel.AnchoredPosition = new Vector2(0f, _positionMoving.X);
        _canvasGroup.Alpha = 0f;
        _canvasGroup.FadeTo(1f, _animationTime);
        _mainPanel.AnchoredYTo(_positionMoving.Y, _animationTime).OnComplete(_openEnded);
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
        _canvasGroup.FadeTo(0f, _animationTime).SetEase(Ease.InQuad);
        _mainPanel.AnchoredYTo(_positionMoving.X, _animationTime).SetEase(Ease.InQuad).OnComplete(_closeEnded);
    }

    protected override void OnCreated()
    {
        if (HasParts)
            _positionMoving = new Vector2(0f, _mainPanel.Height);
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
