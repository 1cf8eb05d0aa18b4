/*
 * Keeps the product of a base value and a booster group, updated when either side changes. A base
 * of 10 with a group worth 1.5 gives 15, and raising the base to 20 gives 30.
 */
using Vesk.Boosters.Groups;
using Vesk.Common.Values;

namespace Vesk.Boosters;

public class VariableBoosterValue<T, TU> : IValue<double>
    where T : class, IValue<double>
    where TU : class, IBoosterGroup
{
    public event Action<double>? ValueChanged;
    private double _value;

    public VariableBoosterValue(T baseValue, TU boosterGroup)
    {
        BaseValue = baseValue;
        BoosterGroup = boosterGroup;
        BaseValue.ValueChanged += BaseValueOnValueChanged;
        BoosterGroup.ValueChanged += BoosterGroupOnValueChanged;
        // Computed here because the events report only later changes.
        _value = BaseValue.Value * BoosterGroup.Value;
    }

    public T BaseValue { get; }

    public TU BoosterGroup { get; }

    public void Destroy()
    {
        BaseValue.ValueChanged -= BaseValueOnValueChanged;
        BoosterGroup.ValueChanged -= BoosterGroupOnValueChanged;
    }

    public double Value => _value;

    private void BaseValueOnValueChanged(double value)
    {
        // Takes the changed side from the event and reads the other side's current value; the
        // group's IsActive plays no part.
        _value = value * BoosterGroup.Value;
        ValueChanged?.Invoke(_value);
    }

    private void BoosterGroupOnValueChanged(double value)
    {
        _value = BaseValue.Value * value;
        ValueChanged?.Invoke(_value);
    }
}
