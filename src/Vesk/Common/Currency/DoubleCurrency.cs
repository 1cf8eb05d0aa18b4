namespace Vesk.Common.Currency;

public class DoubleCurrency : ICurrency<double>
{
    public event Action<double>? ValueChanged;
    public event Action<double>? FailedSpend;
    public event Action<double>? Added;
    private double _value;

    public DoubleCurrency(double value)
    {
        _value = value;
    }

    // Money is compared and paid in whole units; the balance keeps its own fraction.
    public bool TrySpend(double price)
    {
        if (!CheckSpend(price))
        {
            FailedSpend?.Invoke(Math.Floor(price) - Math.Floor(_value));
            return false;
        }

        _value -= Math.Floor(price);
        ValueChanged?.Invoke(_value);
        return true;
    }

    public bool CheckSpend(double price)
    {
        return Math.Floor(_value) >= Math.Floor(price);
    }

    public void Set(double value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public double Value
    {
        get => _value;
        set => Set(value);
    }

    public void Add(double amount)
    {
        if (!double.IsFinite(amount) || amount < 0)
        {
            throw new ArgumentException("The value cannot be less than zero");
        }

        _value += amount;
        ValueChanged?.Invoke(_value);
        Added?.Invoke(amount);
    }
}
