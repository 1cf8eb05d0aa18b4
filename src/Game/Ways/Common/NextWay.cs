using Engine;

namespace Game.Ways.Common;

/// <summary>Chooses where a way's visitors go on at its end.</summary>
public abstract class NextWay : Component
{
    /// <summary>False when there is nowhere to go on; the way then lets the visitor go.</summary>
    public virtual bool TryGetNextWay(out NextWayData nextWayData)
    {
        nextWayData = default;
        return false;
    }
}
