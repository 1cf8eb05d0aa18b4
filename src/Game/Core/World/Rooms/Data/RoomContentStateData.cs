/*
 * Saves a room's visitor count and content items, which may be null.
 */
using Game.Improved.Data;

namespace Game.Core.World.Rooms.Data;

public struct RoomContentStateData
{
    public int VisitorCount;
    public List<ImprovedStateData>? Content;
}
