namespace Vesk.Common.Currency;

public class IntCurrency : ICurrency<int>
{
    public event Action<int>? ValueChanged;
    public event Action<int>? FailedSpend;
    public event Action<int>? Added;
    private int _value;

    public IntCurrency(int value)
    {
        _value = value;
    }

    public bool TrySpend(int price)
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

    public bool CheckSpend(int price)
    {
        return _value >= price;
    }

    public void Set(int value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public int Value
    {
        get => _value;
        set => Set(value);
    }

    public void Add(int amount)
    {
        if (amount < 0)
        {
            throw new ArgumentException("The value cannot be less than zero");
        }

        _value = unchecked(_value + amount);
        ValueChanged?.Invoke(_value);
        Added?.Invoke(amount);
    }
}
