namespace Game.Core.World.Missions.Goals;

/// <summary>What a mission counts toward its target, and the two texts the missions window shows.</summary>
public interface IGoal
{
    /// <summary>Carries the progress and the target.</summary>
    event Action<int, int>? ProgressChanged;

    int TargetProgress { get; }

    int Progress { get; }

    string GetDescription();

    string ProgressToString();

    /// <summary>Stops following the model.</summary>
    void Clear();
}
