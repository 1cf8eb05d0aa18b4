using Game.Core;

namespace Game.Tutorial.Common;

/// <summary>One step of the tutorial: it knows when it is done and whether the game already shows what it teaches.</summary>
public interface ITutorial
{
    event Action<ITutorial>? Completed;

    void Init(GameInfo gameInfo);

    void StartTutorial();

    void FinishTutorial();

    /// <summary>True when the step has nothing left to teach and is passed over without starting.</summary>
    bool IsCompleted();
}
