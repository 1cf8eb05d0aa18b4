using System.Diagnostics.CodeAnalysis;
using Game.GameWorld.Rooms;

namespace Game.GameWorld.Building;

/// <summary>
/// Where a restored guest may be put at once: an open room whose content hands its visitors back to
/// the room. A queue room's content takes nobody, and a room missing a part lets nobody go again.
/// </summary>
internal static class RestoredGuests
{
    public static bool CanHold([NotNullWhen(true)] Room? room) =>
        room is ContentRoom { Entrance: not null, Content: not null, State.IsOpen: true } and not QueueRoom
        && (room is not CafeRoom || room.ServiceGroup != null);
}
