/*
 * Holds a flag that only turns from false to true, raising Completed on that change alone.
 */
using Game.Core.Data;

namespace Game.Core;

/// <summary>Whether the player has finished the tutorial.</summary>
public class TutorialInfo
{
    public event Action? Completed;

    public TutorialInfo(bool isTutorialCompleted)
    {
        IsTutorialCompleted = isTutorialCompleted;
    }

    public bool IsTutorialCompleted { get; private set; }

    public void SetComplete()
    {
        if (IsTutorialCompleted)
            return;

        // Set before the event, so handlers see the new state and a nested call returns at once.
        IsTutorialCompleted = true;
        Completed?.Invoke();
    }

    public TutorialInfoStateData GetStateData() => new() { IsTutorialCompleted = IsTutorialCompleted };
}
