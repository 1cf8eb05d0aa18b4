using Engine;
using Engine.Animation;
using Vesk.Common;

namespace Game.Visitors.Common;

/// <summary>Plays the walk while the visitor's movement walks; teleports, turns and stops leave it as it is.</summary>
public sealed class VisitorAnimation : Component
{
    private static readonly int IsWalkId = Animator.ParameterId("IsWalk");

    internal VisitorMovement _movement = null!;
    internal Animator _animator = null!;

    protected override void OnCreated()
    {
        if (!ScenePart.IsSet(this, _movement, "movement") || !ScenePart.IsSet(this, _animator, "animator"))
            return;

        _movement.Moved += MovementOnMoved;
        _movement.Stopped += MovementOnStopped;
    }

    private void MovementOnMoved() => _animator.SetBool(IsWalkId, true);

    private void MovementOnStopped() => _animator.SetBool(IsWalkId, false);
}
