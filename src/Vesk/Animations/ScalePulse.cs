using System.Numerics;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>The pulse both scale animations play: up, down below rest, back to rest, and again, until stopped.</summary>
internal static class ScalePulse
{
    public static void Play(AnimationBehaviour owner, Vector3 upper, Vector3 lower, float time)
    {
        Stop(owner);
        var transform = owner.Transform;
        Tween.Sequence()
            .Append(transform.ScaleTo(upper, time).SetEase(Ease.OutQuad))
            .Append(transform.ScaleTo(lower, 2f * time).SetEase(Ease.InOutQuad))
            .Append(transform.ScaleTo(1f, time).SetEase(Ease.InQuad))
            .SetLoops(-1)
            .SetTarget(owner);
    }

    public static void Stop(AnimationBehaviour owner)
    {
        Tween.Kill(owner);
        owner.Transform.LocalScale = Vector3.One;
    }
}
