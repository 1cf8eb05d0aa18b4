/*
 * Changes an int by a fixed amount per level, starting from baseValue even when there is no zero
 * level.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class IntLinearIncrement : LinearIncrement<int>
{
    public IntLinearIncrement(Level upgradable, int baseValue, int increase, bool hasZeroLevel)
        : base(upgradable, baseValue, increase, startValue: baseValue, hasZeroLevel)
    {
    }
}
