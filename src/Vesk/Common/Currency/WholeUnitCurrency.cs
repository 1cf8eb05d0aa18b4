using System.Numerics;

namespace Vesk.Common.Currency;

public abstract class WholeUnitCurrency<T> : ICurrency<T>
    where T : struct, INumber<T>
{
    public event Action<T>? ValueChanged;
    public event Action<T>? FailedSpend;
    public event Action<T>? Added;
    private T _value;

    protected WholeUnitCurrency(T value)
    {
        _value = value;
    }

    public bool TrySpend(T price)
    {
        if (!CheckSpend(price))
        {
            FailedSpend?.Invoke(unchecked(WholeUnits(price) - WholeUnits(_value)));
            return false;
        }

        _value = unchecked(_value - WholeUnits(price));
        ValueChanged?.Invoke(_value);
        return true;
    }

    public bool CheckSpend(T price)
    {
        return WholeUnits(_value) >= WholeUnits(price);
    }

    public void Set(T value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public T Value
    {
        get => _value;
        set => Set(value);
    }

    public void Add(T amount)
    {
        if (!CanAdd(amount))
        {
            throw new ArgumentException("The value cannot be less than zero");
        }

        _value = unchecked(_value + amount);
        ValueChanged?.Invoke(_value);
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
