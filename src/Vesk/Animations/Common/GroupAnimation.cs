namespace Vesk.Animations.Common;

/// <summary>Starts and stops several animations together, in the order the scene lists them.</summary>
public sealed class GroupAnimation : AnimationBehaviour
{
    internal AnimationBehaviour[] _collection = [];

    public override void StartAnimation()
    {
        for (var index = 0; index < _collection.Length; index++)
            _collection[index].StartAnimation();
    }

    public override void StopAnimation()
    {
        for (var index = 0; index < _collection.Length; index++)
            _collection[index].StopAnimation();
    }
}
