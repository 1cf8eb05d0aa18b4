namespace Vesk.Common.Values;

public class LongValue : IValue<long>, ISettable<long>
{
    public event Action<long>? ValueChanged;
    private long _value;

    public LongValue(int value)
    {
        Set(value);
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
}
