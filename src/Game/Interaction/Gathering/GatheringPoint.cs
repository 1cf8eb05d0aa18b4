using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>A spot for one visitor who, once there, turns the way this object faces before he is let go.</summary>
public sealed class GatheringPoint : Point
{
    protected override void OnArrived(VisitorMovement movement)
    {
        movement.ActionCompleted += MovementOnActionCompleted;
        movement.Rotate(Transform.Rotation);
    }

    protected override void OnTaken(VisitorMovement movement) => movement.ActionCompleted -= MovementOnActionCompleted;

    private void MovementOnActionCompleted()
    {
        CurrentVisitor!.Movement.ActionCompleted -= MovementOnActionCompleted;
        Free(true);
    }
}
