/*
 * Gives RequiredResourceChecker its water room and water event; the base class does the leading.
 * Follow and Unfollow must use the same event, or the handler outlives this component.
 */
using Game.Selectable;

namespace Game.UI;

/// <summary>Leads the player from missing water to the water tower.</summary>
public sealed class RequiredWaterChecker : RequiredResourceChecker
{
    internal RoomSelectable? _waterRoomSelectable;

    private protected override RoomSelectable? Target => _waterRoomSelectable;

    private protected override void Follow(RoomRequiredDisplay display, Action handler) => display.RequireWaterSelected += handler;

    private protected override void Unfollow(RoomRequiredDisplay display, Action handler) => display.RequireWaterSelected -= handler;
}
