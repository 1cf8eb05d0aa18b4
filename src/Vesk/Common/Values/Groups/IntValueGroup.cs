/*
 * Acts as an IntValue whose number the match group recomputes from the members at each member
 * change, so a number set from outside lasts only until the next Recalculate.
 */
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Common.Values.Groups;

public class IntValueGroup : IntValue
{
    private readonly List<IValue<int>> _values = [];
    private readonly IMatchGroup<int> _matchGroup;

    public IntValueGroup(IMatchGroup<int> matchGroup) : base(0)
    {
        _matchGroup = matchGroup;
    }

    public IntValueGroup Add(IValue<int> value, bool isRecalculate)
    {
        _values.Add(value);
        value.ValueChanged += MemberOnValueChanged;
        // False leaves the previous result standing until something triggers a recalculation.
        if (isRecalculate)
        {
            Recalculate();
        }

        return this;
    }

    public void Recalculate()
    {
        Set(_matchGroup.Recalculate(_values));
    }

    private void MemberOnValueChanged(int value)
    {
        Recalculate();
    }
}
