/*
 * Extends the base button's money check with a list of conditions. A change in the price, the
 * currency or a condition leads to SetPurchasePossible, which works the state out afresh.
 */
using Vesk.Common;

namespace Vesk.Purchased.Condition;

/// <summary>A money button that is on only while the money covers the price and every condition holds.</summary>
public sealed class ConditionDoubleBuyButton : DoubleBuyButton
{
    internal List<ICondition> _conditions = [];

    private readonly Action<bool> _conditionOnCorrectChanged;

    public ConditionDoubleBuyButton()
    {
        _conditionOnCorrectChanged = ConditionOnCorrectChanged;
    }

    public void AddCondition(ICondition condition)
    {
        condition.CorrectChanged += _conditionOnCorrectChanged;
        _conditions.Add(condition);
        SetPurchasePossible();
    }

    public override void SetPurchasePossible()
    {
        // Without a currency the state stays as it was.
        if (Currency != null)
            IsOn = Currency.CheckSpend(Price) && AreConditionsCorrect();
    }

    private bool AreConditionsCorrect()
    {
        foreach (var condition in _conditions)
        {
            if (!condition.IsCorrect)
                return false;
        }

        return true;
    }

    private void ConditionOnCorrectChanged(bool isCorrect)
    {
        // Changes are skipped while the button is hidden; the inherited OnEnabled catches up.
        if (SceneObject.ActiveInHierarchy)
            SetPurchasePossible();
    }
}
