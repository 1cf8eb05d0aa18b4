namespace Vesk.Animations.Common;

/// <summary>An animation that windows and the field start and stop without knowing its kind.</summary>
public interface IAnimation : IStartAnimation, IStopAnimation
{
}
