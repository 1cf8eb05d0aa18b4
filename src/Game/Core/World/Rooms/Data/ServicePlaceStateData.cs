/*
 * Saves one service place by Id: its visitor count, timer and upgrade state.
 */
using Game.Improved.Data;
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms.Data;

public struct ServicePlaceStateData
{
    public int Id;
    public int VisitorCount;
    public ProgressTimerData Timer;
    public ImprovedStateData Improved;
}
