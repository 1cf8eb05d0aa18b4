namespace Game.Interaction.Common;

/// <summary>An open or busy flag that stores before it announces, and announces only a real change.</summary>
internal sealed class ObservedFlag
{
    private bool _value;

    public event Action<bool>? Changed;

    public bool Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;

            _value = value;
            Changed?.Invoke(value);
        }
    }
}
