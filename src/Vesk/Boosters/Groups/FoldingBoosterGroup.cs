using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

public class FoldingBoosterGroup : IBoosterGroup
{
    public event Action<bool>? ActiveChanged;
    public event Action<double>? ValueChanged;
    private bool _isActive = true;
    private double _value;
    private readonly List<IBooster> _boosters = [];

    // The built-in first member is what makes a group without bonuses worth 1.
    public FoldingBoosterGroup() : this(new Booster(1, true))
    {
    }

    public FoldingBoosterGroup(IBooster booster)
    {
        booster.SetActive(true);
        Add(booster);
    }

    public void Add(IBooster booster)
    {
        _boosters.Add(booster);
        booster.ActiveChanged += BoosterOnActiveChanged;
        booster.ValueChanged += BoosterOnValueChanged;
        Recalculate();
    }

    public void Remove(IBooster booster)
    {
        int index = _boosters.IndexOf(booster);
        if (index < 0)
        {
            return;
        }

        booster.ActiveChanged -= BoosterOnActiveChanged;
        booster.ValueChanged -= BoosterOnValueChanged;
        _boosters.RemoveAt(index);
        Recalculate();
    }

    public bool IsActive => _isActive;

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }

    public double Value => _value;

    private void Recalculate()
    {
        double sum = 0;
        for (int i = 0; i < _boosters.Count; i++)
        {
            if (_boosters[i].IsActive)
            {
                sum += _boosters[i].Value;
            }
        }

        _value = sum;
        ValueChanged?.Invoke(_value);
    }

    private void BoosterOnActiveChanged(bool isActive)
    {
        Recalculate();
    }

    private void BoosterOnValueChanged(double value)
    {
        Recalculate();
    }
}
