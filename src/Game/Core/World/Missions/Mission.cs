using Engine.Diagnostics;
using Game.Core.World.Missions.Data;
using Game.Core.World.Missions.Goals;
using Game.Purchasing.Reward;
using Vesk.Common;

namespace Game.Core.World.Missions;

/// <summary>
/// The current mission of one group, reused for each of the group's missions in turn: it follows its
/// goal until the target is reached, completes once, and waits for the player to collect the reward.
/// </summary>
public class Mission : ICompletable
{
    /// <summary>A new mission or the empty goal was set.</summary>
    public event Action? Changed;

    public event Action? Collected;

    public event Action? Completed;

    /// <summary>Carries the progress, held at the target, and the target.</summary>
    public event Action<int, int>? ProgressChanged;

    private bool _isCompleted;
    private bool _isMissingRewardsReported;
    private IGoal _goal = new EmptyGoal();

    public Mission(int progress)
    {
        Progress = progress;
        SetDefault();
    }

    public bool IsCompleted => _isCompleted;

    /// <summary>The saved progress a play-time goal resumes from; 0 once a reward is collected.</summary>
    public int Progress { get; private set; }

    /// <summary>The current mission; none before the group sets its first one.</summary>
    public MissionConfig? Config { get; private set; }

    public void Set(MissionConfig config)
    {
        Config = config;
        _isCompleted = false;
        Follow(GoalFactory.Create(config, Progress, HotelState.Instance?.Rooms));
        Evaluate(_goal.Progress, _goal.TargetProgress);
        Changed?.Invoke();
    }

    /// <summary>Shows nothing: before the group's first mission is set and after the group has run out.</summary>
    public void SetDefault()
    {
        Follow(new EmptyGoal());
        _isCompleted = false;
        Changed?.Invoke();
    }

    /// <summary>Pays a completed mission's reward and ends it; the group then sets its next mission.</summary>
    public void Collect()
    {
        if (!_isCompleted)
            return;

        Pay();
        Progress = 0;
        _goal.Clear();
        Collected?.Invoke();
    }

    public string GetDescription() => _goal.GetDescription();

    public string ProgressToString() => _goal.ProgressToString();

    // Until a mission is set the loaded progress has no goal to live in, and a save must not lose it.
    public MissionStateData GetStateData() => new() { Progress = Config == null ? Progress : _goal.Progress };

    // Paid here and now: once Collected is raised the group has already moved Config on to the next mission.
    private void Pay()
    {
        if (Config == null)
            return;

        var rewards = RewardAccrual.Instance;
        if (rewards != null)
        {
            rewards.Accrue(Config.RewardType, Config.RewardCount);
            return;
        }

        if (_isMissingRewardsReported)
            return;

        _isMissingRewardsReported = true;
        Log.Error($"[Missions] No reward service is running; the reward of mission {Config.Id} ({Config.RewardType} {Config.RewardCount}) is not paid.");
    }

    private void Follow(IGoal goal)
    {
        _goal.ProgressChanged -= GoalOnProgressChanged;
        _goal = goal;
        _goal.ProgressChanged += GoalOnProgressChanged;
    }

    private void GoalOnProgressChanged(int progress, int target)
    {
        Evaluate(progress, target);
    }

    private void Evaluate(int progress, int target)
    {
        ProgressChanged?.Invoke(Math.Min(progress, target), target);
        if (progress < target)
            return;

        _goal.ProgressChanged -= GoalOnProgressChanged;
        if (_isCompleted)
            return;

        _isCompleted = true;
        Completed?.Invoke();
    }
}
