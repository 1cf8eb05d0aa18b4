using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Increments;

namespace Game.Core.World.Rooms;

/// <summary>A room's energy use; rooms that generate energy or only pass visitors through use none.</summary>
public class RoomEnergyCosts : RoomResourceCosts
{
    public RoomEnergyCosts(RoomState roomState) : base(roomState)
    {
    }

    protected override bool IsRoomTracked(RoomState roomState) =>
        roomState.Content.ProfitType is not (ImprovedBonusType.Flow or ImprovedBonusType.Energy);

    protected override bool IsItemTracked(ImprovedState item) => true;

    protected override IIncrement<int> GetCosts(ImprovedState item) => item.EnergyCosts;
}
