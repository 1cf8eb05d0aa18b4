/*
 * The starting half of IAnimation, which StartStopAnimation holds by itself.
 */
namespace Vesk.Animations.Common;

public interface IStartAnimation
{
    void StartAnimation();
}
