namespace Vesk.Common.Conditions;

public class EmptyCondition : ICondition
{
    // Always met, so there is never a change to announce.
    public event Action<bool>? CorrectChanged
    {
        add { }
        remove { }
    }

    public bool IsCorrect { get; } = true;

    public void SetActive(bool isActive)
    {
    }
}
