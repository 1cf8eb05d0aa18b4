using System.Numerics;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>A pulse of its object's scale with its own bounds on each axis.</summary>
public sealed class AdvancedScaleAnimation : AnimationBehaviour
{
    internal float _time = 0.25f;
    internal Vector3 _upperBound = new(1.025f);
    internal Vector3 _lowerBound = new(0.975f);

    public override void StartAnimation() => ScalePulse.Play(this, _upperBound, _lowerBound, _time);

    public override void StopAnimation() => ScalePulse.Stop(this);

    protected override void OnDestroyed() => StopAnimation();
}
