using Engine;
using Vesk.Animations.Common;

namespace Vesk.Animations;

/// <summary>Starts one animation and stops another, such as a fade in paired with a different way out.</summary>
public sealed class StartStopAnimation : Component, IAnimation
{
    internal IStartAnimation? _startAnimation;
    internal IStopAnimation? _stopAnimation;

    public void StartAnimation() => _startAnimation?.StartAnimation();

    public void StopAnimation() => _stopAnimation?.StopAnimation();
}
