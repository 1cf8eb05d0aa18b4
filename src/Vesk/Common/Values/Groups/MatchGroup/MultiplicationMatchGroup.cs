/*
 * Multiplies the members' current values, starting from 1 so that the first counts unchanged; an
 * empty list gives 1.
 */
namespace Vesk.Common.Values.Groups.MatchGroup;

public class MultiplicationMatchGroup : IMatchGroup<double>
{
    public double Recalculate(IReadOnlyList<IValue<double>> values)
    {
        double product = 1;
        for (int i = 0; i < values.Count; i++)
        {
            product *= values[i].Value;
        }

        return product;
    }
}
