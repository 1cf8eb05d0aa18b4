using System.Numerics;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Slides the main panel up by its own height while fading in, and back down while fading out.</summary>
public sealed class RetractableWindowAnimation : TweenedWindowAnimation
{
    internal InterfaceRect _mainPanel = null!;
    internal float _animationTime = 0.2f;

    // x: the anchored y the panel starts from and returns to; y: where it rests while shown.
    internal Vector2 _positionMoving;

    protected override void OnCreated()
    {
        if (HasParts)
            _positionMoving = new Vector2(0f, _mainPanel.Height);
    }

    private protected override bool HasMainPanel() =>
        ScenePart.IsSet(this, _mainPanel, "main panel", InstantWindowAnimation.Fallback);

    private protected override void PlayOpening(Action ended)
    {
        SceneObject.SetActive(true);
        _mainPanel.AnchoredPosition = new Vector2(0f, _positionMoving.X);
        _canvasGroup.Alpha = 0f;
        _canvasGroup.FadeTo(1f, _animationTime).SetTarget(this);
        _mainPanel.AnchoredYTo(_positionMoving.Y, _animationTime).SetTarget(this).OnComplete(ended);
    }

    private protected override void PlayClosing(Action ended)
    {
        _canvasGroup.FadeTo(0f, _animationTime).SetEase(Ease.InQuad).SetTarget(this);
        _mainPanel.AnchoredYTo(_positionMoving.X, _animationTime).SetEase(Ease.InQuad).SetTarget(this).OnComplete(ended);
    }
}
