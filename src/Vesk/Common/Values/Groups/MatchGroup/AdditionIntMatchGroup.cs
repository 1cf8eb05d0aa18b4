/*
 * Sums int members, wrapping on overflow instead of throwing; an empty list gives 0.
 */
namespace Vesk.Common.Values.Groups.MatchGroup;

public class AdditionIntMatchGroup : IMatchGroup<int>
{
    public int Recalculate(IReadOnlyList<IValue<int>> values)
    {
        int sum = 0;
        for (int i = 0; i < values.Count; i++)
        {
            sum = unchecked(sum + values[i].Value);
        }

        return sum;
    }
}
