/*
 * Sums the members' current values afresh on each call; an empty list gives 0.
 */
namespace Vesk.Common.Values.Groups.MatchGroup;

public class AdditionDoubleMatchGroup : IMatchGroup<double>
{
    public double Recalculate(IReadOnlyList<IValue<double>> values)
    {
        double sum = 0;
        for (int i = 0; i < values.Count; i++)
        {
            sum += values[i].Value;
        }

        return sum;
    }
}
