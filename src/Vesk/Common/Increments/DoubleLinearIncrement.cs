using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class DoubleLinearIncrement : LinearIncrement<double>
{
    // A bonus is worth nothing before the item's first level, unless level 0 already counts.
    public DoubleLinearIncrement(Level upgradable, double baseValue, double increase, bool hasZeroLevel)
        : base(upgradable, baseValue, increase, startValue: hasZeroLevel ? baseValue : 0, hasZeroLevel)
    {
    }
}
