/*
 * Combines conditions with a logical AND and announces only when the combined result flips. The
 * result is cached: it starts false and is worked out again when a member raises CorrectChanged,
 * not when one is added.
 */
namespace Vesk.Common.Conditions;

public class GroupConditions : ICondition
{
    public event Action<bool>? CorrectChanged;
    private bool _isCorrect;
    private readonly List<ICondition> _conditions = [];

    public bool IsCorrect => _isCorrect;

    public GroupConditions Add(ICondition condition)
    {
        condition.CorrectChanged += ConditionOnCorrectChanged;
        _conditions.Add(condition);
        return this;
    }

    // Members are not switched with the group: each requirement is switched by the window that shows it.
    public void SetActive(bool isActive)
    {
    }

    private void ConditionOnCorrectChanged(bool isCorrect)
    {
        bool isGroupCorrect = AreAllCorrect();
        // With two members, the first being met leaves the result false and raises nothing; the
        // second then raises true.
        if (isGroupCorrect == _isCorrect)
        {
            return;
        }

        _isCorrect = isGroupCorrect;
        CorrectChanged?.Invoke(_isCorrect);
    }

    private bool AreAllCorrect()
    {
        for (int i = 0; i < _conditions.Count; i++)
        {
            if (!_conditions[i].IsCorrect)
            {
                return false;
            }
        }

        return true;
    }
}
