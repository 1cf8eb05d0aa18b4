namespace Vesk.Boosters.Groups;

public class MultiplyBoosterGroup : BoosterGroup
{
    /// <summary>
    /// Recalculates at once so that an empty group is worth 1, not 0.
    /// </summary>
    public MultiplyBoosterGroup() : base(1)
    {
        Recalculate();
    }

    protected override double Combine(double total, double boosterValue)
    {
        return total * boosterValue;
    }
}
