using Game.Core.World.Rooms;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>The water the shown room uses.</summary>
public sealed class RoomWaterCostsDisplay : RoomResourceCostsDisplay
{
    public void Set(RoomWaterCosts waterCosts) => Take(waterCosts);
}
