using System.Numerics;
using Engine;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Gathering;

/// <summary>
/// A visitor has arrived once he stands strictly inside the rectangle between its two corners on the
/// ground; the top-left corner is the one with the larger x and z.
/// </summary>
public sealed class SquareGatheringPlace : LimitedGatheringPlace
{
    internal Transform? _topLeftPoint;
    internal Transform? _bottomRightPoint;

    protected override bool HasArea => _topLeftPoint != null && _bottomRightPoint != null;

    /// <summary>One already inside is let go at once, and his movement is left as it is.</summary>
    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!IsInArea(visitor.Transform.Position))
            return base.TryAddVisitor(visitor);

        RaiseVisitorFreed(visitor);
        return true;
    }

    protected override bool IsInArea(Vector3 position)
    {
        if (_topLeftPoint == null || _bottomRightPoint == null)
            return false;

        var topLeft = _topLeftPoint.Position;
        var bottomRight = _bottomRightPoint.Position;
        return bottomRight.X < position.X && position.X < topLeft.X
            && bottomRight.Z < position.Z && position.Z < topLeft.Z;
    }

    protected override void OnCreated()
    {
        // Without a target the base says its own line; one line per place is enough.
        if (!HasArea && TargetPoint != null)
            ScenePart.Report(this, "area corner", "its visitors are let go only when they reach its target");
        base.OnCreated();
    }
}
