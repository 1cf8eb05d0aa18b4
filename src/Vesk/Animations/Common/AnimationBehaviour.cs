using Engine;

namespace Vesk.Animations.Common;

/// <summary>The base of the animations a group can hold.</summary>
public abstract class AnimationBehaviour : Component, IAnimation
{
    public abstract void StartAnimation();

    public abstract void StopAnimation();
}
