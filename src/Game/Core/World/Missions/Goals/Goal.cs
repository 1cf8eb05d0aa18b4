using System.Globalization;
using Engine.Diagnostics;
using Game.Core.World.Missions.Data;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Core.World.Missions.Goals;

/// <summary>
/// A goal built from its mission's config. Its progress starts at 0 and announces only real changes;
/// its description is the config's localised pattern filled with the goal's own arguments.
/// </summary>
public abstract class Goal : IGoal
{
    public event Action<int, int>? ProgressChanged;

    protected readonly MissionConfig _config;
    private int _progress;
    private int _targetProgress;
    private string? _reportedPattern;

    protected Goal(MissionConfig config, int targetProgress)
    {
        _config = config;
        _targetProgress = targetProgress;
    }

    /// <summary>A change after construction is announced with the progress, so the mission weighs the new target.</summary>
    public int TargetProgress
    {
        get => _targetProgress;
        protected set
        {
            if (_targetProgress == value)
                return;

            _targetProgress = value;
            ProgressChanged?.Invoke(_progress, _targetProgress);
        }
    }

    public int Progress
    {
        get => _progress;
        protected set
        {
            if (_progress == value)
                return;

            _progress = value;
            ProgressChanged?.Invoke(_progress, TargetProgress);
        }
    }

    public abstract string GetDescription();

    /// <summary>The progress, held at the target, over the target.</summary>
    public virtual string ProgressToString() =>
        string.Create(CultureInfo.CurrentCulture, $"{Math.Min(Progress, TargetProgress)}/{TargetProgress}");

    public virtual void Clear()
    {
    }

    protected static string Localize(string? key) => LocalizationService.Instance?.GetValue(key) ?? string.Empty;

    protected string Describe(params object[] arguments)
    {
        var pattern = Localize(_config.Description);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, pattern, arguments);
        }
        catch (FormatException)
        {
            ReportUnformattable(pattern, arguments.Length);
            return pattern;
        }
    }

    // The window redraws a description on every language change; one line per broken pattern is enough.
    private void ReportUnformattable(string pattern, int count)
    {
        if (ReferenceEquals(pattern, _reportedPattern))
            return;

        _reportedPattern = pattern;
        Log.Warning($"[Missions] The description [{_config.Description}] of mission {_config.Id} cannot be filled with its {count} values; it is shown as written.");
    }
}
