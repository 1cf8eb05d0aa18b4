/*
 * Folds the values of its active members into one number, starting from the empty value and
 * applying the subclass's Combine in order of adding. Member events trigger a full recalculation,
 * and since a group is itself a booster, groups can be nested.
 */
using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

public abstract class BoosterGroup : IBoosterGroup
{
    public event Action<bool>? ActiveChanged;
    public event Action<double>? ValueChanged;
    private bool _isActive = true;
    private double _value;
    private readonly List<IBooster> _boosters = [];
    private readonly double _emptyValue;

    protected BoosterGroup(double emptyValue)
    {
        // Value stays 0 until the first Recalculate; the empty value is only stored here.
        _emptyValue = emptyValue;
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
        // A booster added twice is listed and subscribed twice, and each Remove takes away one of
        // each.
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
        // The group's own flag leaves Value unchanged; an enclosing group reads it to decide
        // whether to count this one.
        _isActive = isActive;
        ActiveChanged?.Invoke(_isActive);
    }

    public double Value => _value;

    protected abstract double Combine(double total, double boosterValue);

    protected void Recalculate()
    {
        double total = _emptyValue;
        for (int i = 0; i < _boosters.Count; i++)
        {
            if (_boosters[i].IsActive)
            {
                total = Combine(total, _boosters[i].Value);
            }
        }

        _value = total;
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
