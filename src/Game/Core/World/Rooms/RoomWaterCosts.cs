using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Increments;

namespace Game.Core.World.Rooms;

/// <summary>A room's water use, over the items that use water at all; rooms that generate water use none.</summary>
public class RoomWaterCosts : RoomResourceCosts
{
    public RoomWaterCosts(RoomState roomState) : base(roomState)
    {
    }

    protected override bool IsRoomTracked(RoomState roomState) =>
        roomState.Content.ProfitType != ImprovedBonusType.Water;

    protected override bool IsItemTracked(ImprovedState item) =>
        item.Config.Water != 0 || item.Config.IncreaseWater != 0;

    protected override IIncrement<int> GetCosts(ImprovedState item) => item.WaterCosts;
}
