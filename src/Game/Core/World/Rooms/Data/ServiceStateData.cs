/*
 * Wraps a room's saved service places; the list may be null.
 */
namespace Game.Core.World.Rooms.Data;

public struct ServiceStateData
{
    public List<ServicePlaceStateData>? Content;
}
