/*
 * Gives RequiredResourceChecker its energy room and energy event; the base class does the leading.
 * Follow and Unfollow must use the same event, or the handler outlives this component.
 */
using Game.Selectable;

namespace Game.UI;

/// <summary>Leads the player from missing energy to the power plant.</summary>
public sealed class RequiredEnergyChecker : RequiredResourceChecker
{
    internal RoomSelectable? _energyRoomSelectable;

    private protected override RoomSelectable? Target => _energyRoomSelectable;

    private protected override void Follow(RoomRequiredDisplay display, Action handler) => display.RequireEnergySelected += handler;

    private protected override void Unfollow(RoomRequiredDisplay display, Action handler) => display.RequireEnergySelected -= handler;
}
