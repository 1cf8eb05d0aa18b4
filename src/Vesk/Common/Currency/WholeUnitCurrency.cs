/*
 * Implements spending and adding for a numeric balance, with overridable hooks for rounding and
 * for which amounts may be added.
 */
using System.Numerics;
using Vesk.Common.Values;

namespace Vesk.Common.Currency;

public abstract class WholeUnitCurrency<T> : SettableValue<T>, ICurrency<T>
    where T : struct, INumber<T>
{
    public event Action<T>? FailedSpend;
    public event Action<T>? Added;

    protected WholeUnitCurrency(T value) : base(value)
    {
    }

    public bool TrySpend(T price)
    {
        if (!CheckSpend(price))
        {
            // Reports the shortfall in whole units: with floor rounding, a balance of 2.9 and a
            // price of 5.5 give 3.
            FailedSpend?.Invoke(unchecked(WholeUnits(price) - WholeUnits(Value)));
            return false;
        }

        // Only the price is rounded, so 10.7 less 3.9 leaves 7.7 under floor rounding.
        Set(unchecked(Value - WholeUnits(price)));
        return true;
    }

    public bool CheckSpend(T price)
    {
        return WholeUnits(Value) >= WholeUnits(price);
    }

    public void Add(T amount)
    {
        if (!CanAdd(amount))
        {
            throw new ArgumentException("The value cannot be less than zero");
        }

        Set(unchecked(Value + amount));
        // Raised after the balance is stored, with the amount added.
        Added?.Invoke(amount);
    }

    protected virtual T WholeUnits(T amount)
    {
        return amount;
    }

    protected virtual bool CanAdd(T amount)
    {
        return true;
    }
}
