/*
 * The stopping half of IAnimation, which StartStopAnimation holds by itself.
 */
namespace Vesk.Animations.Common;

public interface IStopAnimation
{
    void StopAnimation();
}
