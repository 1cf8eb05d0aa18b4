/*
 * Compares an observed count with a fixed target. Evaluate does the work at construction, on value
 * changes and on switching active: it caches the result, raises CorrectChanged only when that
 * flips, then reports progress.
 */
using Vesk.Common;
using Vesk.Common.Values;

namespace Vesk.Purchased.Condition;

/// <summary>Holds once a count reaches its target, and reports the progress towards it on every change.</summary>
public sealed class TargetIntValueCondition : ICondition
{
    private readonly Action<int> _valueOnChanged;
    private bool _isCorrect;
    private bool _isActive = true;

    public TargetIntValueCondition(IValue<int> value, int target)
    {
        Value = value;
        Target = target;
        _valueOnChanged = ValueOnChanged;
        Value.ValueChanged += _valueOnChanged;
        Evaluate();
    }

    public event Action<bool>? CorrectChanged;

    /// <summary>Carries the target, then the count.</summary>
    public event Action<int, int>? ProgressChanged;

    public IValue<int> Value { get; }

    public int Target { get; }

    public bool IsCorrect => _isCorrect;

    public void SetActive(bool isActive)
    {
        // A repeated call would otherwise subscribe the handler twice.
        if (isActive == _isActive)
            return;
        _isActive = isActive;
        if (isActive)
            Value.ValueChanged += _valueOnChanged;
        else
            Value.ValueChanged -= _valueOnChanged;
        Evaluate();
    }

    private void ValueOnChanged(int value) => Evaluate();

    private void Evaluate()
    {
        var value = Value.Value;
        // With a target of 10, counts 9, 10, 11 raise CorrectChanged once, at 10.
        var isCorrect = value >= Target;
        if (isCorrect != _isCorrect)
        {
            // Stored before the event, because listeners read IsCorrect while handling it.
            _isCorrect = isCorrect;
            CorrectChanged?.Invoke(isCorrect);
        }

        ProgressChanged?.Invoke(Target, value);
    }
}
