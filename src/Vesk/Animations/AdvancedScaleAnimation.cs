using System.Numerics;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>A pulse of its object's scale with its own bounds on each axis.</summary>
public sealed class AdvancedScaleAnimation : AnimationBehaviour
{
    internal float _time = 0.25f;
    internal Vector3 _upperBound = new(1.025f);
    internal Vector3 _lowerBound = new(0.975f);

    public override void StartAnimation()
    {
        StopAnimation();
        Tween.Sequence()
            .Append(Transform.ScaleTo(_upperBound, _time).SetEase(Ease.OutQuad))
            .Append(Transform.ScaleTo(_lowerBound, 2f * _time).SetEase(Ease.InOutQuad))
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
