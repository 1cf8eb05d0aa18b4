using Game.Improved;
using Vesk.Common.Occupied;

namespace Game.Interaction.Common;

/// <summary>A content item's spots for guests, counted towards its room's capacity once the item opens.</summary>
public interface IInteractionPlace : IVisitorAdditive, IOccupied
{
    int Id { get; }

    int PlaceCount { get; }

    ImprovedState? ImprovedState { get; }

    void Init(ImprovedState improvedState);
}
