/*
 * Acts as a LongValue recomputed from its members by the match group; it listens to each member
 * from Add onward and starts at 0.
 */
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Common.Values.Groups;

public class LongValueGroup : LongValue
{
    private readonly List<IValue<long>> _values = [];
    private readonly IMatchGroup<long> _matchGroup;

    public LongValueGroup(IMatchGroup<long> matchGroup) : base(0)
    {
        _matchGroup = matchGroup;
    }

    public LongValueGroup Add(IValue<long> value, bool isRecalculate)
    {
        _values.Add(value);
        value.ValueChanged += MemberOnValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }

        return this;
    }

    public void Recalculate()
    {
        // Set overwrites a number assigned from outside and raises ValueChanged even when the
        // result is the same.
        Set(_matchGroup.Recalculate(_values));
    }

    private void MemberOnValueChanged(long value)
    {
        Recalculate();
    }
}
