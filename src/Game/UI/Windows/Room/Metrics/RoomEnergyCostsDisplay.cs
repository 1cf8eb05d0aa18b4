using Game.Core.World.Rooms;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>The energy the shown room uses.</summary>
public sealed class RoomEnergyCostsDisplay : RoomResourceCostsDisplay
{
    public void Set(RoomEnergyCosts energyCosts) => Take(energyCosts);
}
