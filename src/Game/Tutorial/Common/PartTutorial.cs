using Engine;
using Game.Core;

namespace Game.Tutorial.Common;

/// <summary>A tutorial step placed in the scene; single steps raise <see cref="Completed"/> from <see cref="FinishTutorial"/>.</summary>
public abstract class PartTutorial : Component, ITutorial
{
    public event Action<ITutorial>? Completed;

    public virtual void Init(GameInfo gameInfo)
    {
    }

    public abstract void StartTutorial();

    public virtual void FinishTutorial() => RaiseCompleted();

    public virtual bool IsCompleted() => false;

    protected void RaiseCompleted() => Completed?.Invoke(this);
}
