/*
 * Presents an increment's current value as a booster, copying it at construction and on each
 * change, so the owner can raise the increment and listening groups follow.
 */
using Vesk.Boosters.Common;
using Vesk.Common.Increments;

namespace Vesk.Boosters;

public class IncrementalBooster : Booster
{
    public IncrementalBooster(IIncrement<double> increment, bool isActive) : base(1, false)
    {
        Increment = increment;
        Increment.ValueChanged += IncrementOnValueChanged;
        SetActive(isActive);
        SetValue(Increment.Value);
    }

    public IIncrement<double> Increment { get; }

    public void Destroy()
    {
        // After this the booster keeps its last value.
        Increment.ValueChanged -= IncrementOnValueChanged;
    }

    private void IncrementOnValueChanged(double value)
    {
        SetValue(value);
    }
}
