using Game.Ways.Common;
using Vesk.Common.Extensions;

namespace Game.Ways;

/// <summary>Goes on to one of several ways, chosen at random for each visitor.</summary>
public sealed class MultipleNextWay : NextWay
{
    internal List<NextWayData> _nextWayData = new();

    public override bool TryGetNextWay(out NextWayData nextWayData)
    {
        if (_nextWayData.Count == 0)
        {
            nextWayData = default;
            return false;
        }

        nextWayData = _nextWayData.GetRandom();
        return true;
    }
}
