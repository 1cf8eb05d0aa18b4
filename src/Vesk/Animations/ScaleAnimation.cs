using System.Numerics;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>A pulse of its object's scale: up, down below rest, back to rest, and again, until stopped.</summary>
public sealed class ScaleAnimation : AnimationBehaviour
{
    internal float _time = 0.25f;

    /// <summary>X: the scale at the top of a pulse; Y: the scale at its bottom.</summary>
    internal Vector2 _targetScale = new(1.025f, 0.975f);

    public override void StartAnimation()
    {
        StopAnimation();
        Tween.Sequence()
            .Append(Transform.ScaleTo(_targetScale.X, _time).SetEase(Ease.OutQuad))
            .Append(Transform.ScaleTo(_targetScale.Y, 2f * _time).SetEase(Ease.InOutQuad))
            .Append(Transform.ScaleTo(1f, _time).SetEase(Ease.InQuad))
            .SetLoops(-1)
            .SetTarget(this);
    }

    public override void StopAnimation()
    {
        Tween.Kill(this);
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnDestroyed() => StopAnimation();
}
