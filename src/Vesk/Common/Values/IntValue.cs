namespace Vesk.Common.Values;

public class IntValue : IValue<int>, ISettable<int>, IAdditive<int>
{
    public event Action<int>? ValueChanged;
    public event Action<int>? Added;
    private int _value;

    public IntValue(int value)
    {
        Set(value);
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
        Set(unchecked(_value + amount));
        Added?.Invoke(amount);
    }
}
