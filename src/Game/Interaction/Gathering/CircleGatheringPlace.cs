using System.Numerics;
using Game.Interaction.Gathering.Common;

namespace Game.Interaction.Gathering;

/// <summary>A visitor has arrived once he is closer to the target than the distance, whatever the height.</summary>
public sealed class CircleGatheringPlace : LimitedGatheringPlace
{
    internal float _targetDistance = 5.0f;

    protected override bool HasArea => TargetPoint != null;

    protected override bool IsInArea(Vector3 position) =>
        TargetPoint != null && Vector3.Distance(position, TargetPoint.Position) < _targetDistance;
}
