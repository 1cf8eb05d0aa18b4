using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Conditions;

/// <summary>A supply requirement: the extra energy or water an action would use, and whether the building has it.</summary>
public abstract class ResourceCostsCondition : IValue<int>, ICondition
{
    public event Action<int>? ValueChanged;
    public event Action<bool>? CorrectChanged;
    private bool _isCorrect;
    private int _value;

    public int Value
    {
        get => _value;
        protected set
        {
            if (_value == value)
                return;

            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public bool IsCorrect
    {
        get => _isCorrect;
        protected set
        {
            if (_isCorrect == value)
                return;

            _isCorrect = value;
            CorrectChanged?.Invoke(_isCorrect);
        }
    }

    public void SetActive(bool isActive)
    {
        throw new NotImplementedException();
    }
}
