namespace Game.Core.World.Missions.Goals;

/// <summary>The goal of no mission: nothing to count, nothing to say, met at once.</summary>
public sealed class EmptyGoal : IGoal
{
    // Its progress never moves, so there is never a change to announce.
    public event Action<int, int>? ProgressChanged
    {
        add { }
        remove { }
    }

    public int TargetProgress => 0;

    public int Progress => 0;

    public string GetDescription() => string.Empty;

    public string ProgressToString() => string.Empty;

    public void Clear()
    {
    }
}
