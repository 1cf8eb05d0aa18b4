/*
 * Holds a multiplier or bonus with an active flag and announces changes to both. The number is
 * stored whether or not the booster is active; BoosterGroup is what skips inactive ones.
 */
namespace Vesk.Boosters.Common;

public class Booster : IBooster
{
    public event Action<bool>? ActiveChanged;
    public event Action<double>? ValueChanged;
    private bool _isActive;
    private double _value;

    public Booster(double value, bool isActive)
    {
        SetValue(value);
        SetActive(isActive);
    }

    public bool IsActive => _isActive;

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }

    public double Value => _value;

    protected void SetValue(double value)
    {
        _value = value;
        // Raised after the field is stored, even for an equal value.
        ValueChanged?.Invoke(_value);
    }
}
