using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Tweens;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>Scales a target to its zoomed size when created and on each start; stopping leaves it as it is.</summary>
public sealed class ZoomAnimation : Component, IAnimation
{
    internal Transform? _target;
    internal Vector3 _targetZoom;
    internal float _time;

    public void StartAnimation() => _target?.ScaleTo(_targetZoom, _time);

    public void StopAnimation()
    {
    }

    protected override void OnCreated()
    {
        if (_target == null)
        {
            Log.Warning($"The zoom on \"{Transform.Path}\" has no target to scale.");
            return;
        }

        StartAnimation();
    }

    protected override void OnDisabled()
    {
        if (_target != null)
            Tween.Kill(_target);
    }
}
