/*
 * Walks a visitor to this spot and, when his movement stops, turns him to the spot's rotation. He
 * is then held until TryGetVisitor takes him.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Wait;

/// <summary>A spot where the visitor stands facing its way until someone takes him.</summary>
public sealed class WaitPoint : InteractionPoint
{
    private readonly Action _movementOnStopped;

    public WaitPoint()
    {
        _movementOnStopped = MovementOnStopped;
    }

    public override bool TryAddVisitor(Visitor visitor) => TryWalkHere(visitor, _movementOnStopped, false);

    public override bool TryLoadVisitor(Visitor visitor) => TryWalkHere(visitor, _movementOnStopped, true);

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = Visitor;
        if (visitor == null)
            return false;

        // Unsubscribed before Stop, so a Stopped raised by that call cannot turn a visitor who is
        // leaving. If he has already arrived, the removal does nothing.
        visitor.Movement.Stopped -= _movementOnStopped;
        visitor.Movement.Stop();
        OnVisitorFreed(false);
        return true;
    }

    private void MovementOnStopped()
    {
        var visitor = Visitor;
        if (visitor == null)
            return;

        visitor.Movement.Stopped -= _movementOnStopped;
        visitor.Movement.Rotate(Transform.Rotation);
    }
}
