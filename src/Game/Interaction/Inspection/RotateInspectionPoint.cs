using Game.Visitors.Common;

namespace Game.Interaction.Inspection;

/// <summary>An inspection spot where the visitor first turns to face what he looks at.</summary>
public sealed class RotateInspectionPoint : InspectionPoint
{
    private readonly Action _movementOnActionCompleted;

    public RotateInspectionPoint()
    {
        _movementOnActionCompleted = MovementOnActionCompleted;
    }

    protected override void OnVisitorMovementStopped()
    {
        var movement = Visitor!.Movement;
        movement.ActionCompleted += _movementOnActionCompleted;
        movement.Rotate(Transform.Rotation);
    }

    private void MovementOnActionCompleted()
    {
        Visitor?.Movement.ActionCompleted -= _movementOnActionCompleted;
        StartInspection();
    }
}
