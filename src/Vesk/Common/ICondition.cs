/*
 * Declares a readable yes-or-no state, its change event and an active switch.
 */
namespace Vesk.Common;

public interface ICondition
{
    event Action<bool> CorrectChanged;

    bool IsCorrect { get; }

    void SetActive(bool isActive);
}
