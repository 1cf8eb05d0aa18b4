/*
 * Combines member values into one double through a match group, recomputing from the whole list
 * whenever a member raises ValueChanged. Value stays 0 until the first Recalculate, whatever the
 * match group.
 */
using Vesk.Common.Values.Groups.MatchGroup;
using Vesk.Common.Values.Wrappers;

namespace Vesk.Common.Values.Groups;

public class DoubleValueGroup : IValue<double>
{
    public event Action<double>? ValueChanged;
    private double _value;
    private readonly List<IValue<double>> _values = [];
    private readonly IMatchGroup<double> _matchGroup;

    public DoubleValueGroup(IMatchGroup<double> matchGroup)
    {
        _matchGroup = matchGroup;
    }

    public double Value => _value;

    public DoubleValueGroup Add(IValue<double> value, bool isRecalculate)
    {
        _values.Add(value);
        value.ValueChanged += MemberOnValueChanged;
        // Passing false lets several members be added before a single recalculation; until then
        // Value leaves the new ones out.
        if (isRecalculate)
        {
            Recalculate();
        }

        return this;
    }

    public DoubleValueGroup Add(IValue<int> value, bool isRecalculate)
    {
        // The wrapper joins the same list, so int and double members are combined together.
        return Add(new IntToDoubleValueWrapper(value), isRecalculate);
    }

    public void Recalculate()
    {
        _value = _matchGroup.Recalculate(_values);
        ValueChanged?.Invoke(_value);
    }

    private void MemberOnValueChanged(double value)
    {
        Recalculate();
    }
}
