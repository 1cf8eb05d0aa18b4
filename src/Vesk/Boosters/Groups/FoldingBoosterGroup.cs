using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

public class FoldingBoosterGroup : BoosterGroup
{
    // The built-in first member is what makes a group without bonuses worth 1.
    public FoldingBoosterGroup() : this(new Booster(1, true))
    {
    }

    public FoldingBoosterGroup(IBooster booster) : base(0)
    {
        booster.SetActive(true);
        Add(booster);
    }

    protected override double Combine(double total, double boosterValue)
    {
        return total + boosterValue;
    }
}
