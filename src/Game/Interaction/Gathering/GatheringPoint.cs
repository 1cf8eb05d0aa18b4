using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>A spot for one visitor who, once there, turns the way this object faces before he is let go.</summary>
public sealed class GatheringPoint : Point
{
    private readonly Action _movementOnActionCompleted;

    public GatheringPoint()
    {
        _movementOnActionCompleted = MovementOnActionCompleted;
    }

    protected override void OnArrived(VisitorMovement movement)
    {
        movement.ActionCompleted += _movementOnActionCompleted;
        movement.Rotate(Transform.Rotation);
    }

    protected override void OnTaken(VisitorMovement movement) => movement.ActionCompleted -= _movementOnActionCompleted;

    private void MovementOnActionCompleted()
    {
        CurrentVisitor!.Movement.ActionCompleted -= _movementOnActionCompleted;
        Free(true);
    }
}
