/*
 * Saves one room by Id, nesting its own item, service and content.
 */
using Game.Improved.Data;

namespace Game.Core.World.Rooms.Data;

public struct RoomStateData
{
    public int Id;
    public ImprovedStateData Improvement;
    public ServiceStateData Service;
    public RoomContentStateData Content;
}
