namespace Vesk.Common.Currency;

public class LongCurrency : ICurrency<long>
{
    public event Action<long>? ValueChanged;
    public event Action<long>? FailedSpend;
    public event Action<long>? Added;
    private long _value;

    public LongCurrency(long value)
    {
        _value = value;
    }

    public bool TrySpend(long price)
    {
        if (!CheckSpend(price))
        {
            FailedSpend?.Invoke(unchecked(price - _value));
            return false;
        }

        _value = unchecked(_value - price);
        ValueChanged?.Invoke(_value);
        return true;
    }

    public bool CheckSpend(long price)
    {
        return _value >= price;
    }

    public void Set(long value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public long Value
    {
        get => _value;
        set => Set(value);
    }

    public void Add(long amount)
    {
        _value = unchecked(_value + amount);
        ValueChanged?.Invoke(_value);
        Added?.Invoke(amount);
    }
}
