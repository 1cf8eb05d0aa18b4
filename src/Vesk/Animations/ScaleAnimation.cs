using System.Numerics;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>A pulse of its object's scale: up, down below rest, back to rest, and again, until stopped.</summary>
public sealed class ScaleAnimation : AnimationBehaviour
{
    internal float _time = 0.25f;

    /// <summary>X: the scale at the top of a pulse; Y: the scale at its bottom.</summary>
    internal Vector2 _targetScale = new(1.025f, 0.975f);

    public override void StartAnimation() => ScalePulse.Play(this, new Vector3(_targetScale.X), new Vector3(_targetScale.Y), _time);

    public override void StopAnimation() => ScalePulse.Stop(this);

    protected override void OnDestroyed() => StopAnimation();
}
