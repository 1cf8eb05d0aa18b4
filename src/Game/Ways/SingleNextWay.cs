using Game.Ways.Common;

namespace Game.Ways;

/// <summary>Always goes on to the same way, when the scene sets one.</summary>
public sealed class SingleNextWay : NextWay
{
    internal NextWayData _nextWayData;

    public override bool TryGetNextWay(out NextWayData nextWayData)
    {
        nextWayData = _nextWayData;
        return nextWayData.NextWay != null;
    }
}
