/*
 * Carries an item's level and step timer; on loading, ImprovedStateUpgrade lifts a level below the
 * config's StartLevel up to it.
 */
using Vesk.Time.Timer.Data;

namespace Game.Improved.Data;

public struct ImprovedStateUpgradeData
{
    public int Level;
    public TimerData UpgradeTimer;
}
