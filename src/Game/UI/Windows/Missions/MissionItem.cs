/*
 * Draws one mission and passes the collect press on to it. The item listens to its mission only
 * while enabled: OnEnabled and OnDisabled call Follow and Unfollow, and Init swaps the mission
 * between the two. Follow redraws everything, so changes missed while hidden show up on return.
 * After that, Completed and ProgressChanged redraw just their own part, and Changed redraws the
 * whole item.
 */
using System.Globalization;
using Engine;
using Engine.Interface;
using Game.Core.World.Missions;
using Game.Purchasing.Data;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Missions;

/// <summary>A mission's description, progress and reward, and its collect button; it redraws only while shown.</summary>
public sealed class MissionItem : Component
{
    internal Label? _rewardDisplay;
    internal Image? _rewardIcon;
    internal Label? _description;
    internal Label? _progressDisplay;
    internal Switch? _completeSwitch;
    internal Button? _collectButton;

    private readonly Action _missionOnChanged;
    private readonly Action _missionOnCompleted;
    private readonly Action<int, int> _missionOnProgressChanged;
    private readonly Action _buttonOnClicked;
    private Mission? _mission;
    /// <summary>
    /// True exactly while the three handlers are on the mission; it keeps them from being added
    /// twice and means _mission is not null.
    /// </summary>
    private bool _isListening;

    public MissionItem()
    {
        _missionOnChanged = DrawAll;
        _missionOnCompleted = DrawCompleted;
        _missionOnProgressChanged = MissionOnProgressChanged;
        _buttonOnClicked = Collect;
    }

    public void Init(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        // Has to come before the new mission is stored, because Unfollow takes the handlers off
        // whatever _mission holds.
        Unfollow();
        // Only the first Init finds no mission, so the button is hooked once and a later Init does
        // not make one press collect twice.
        if (_mission == null && _collectButton != null)
            _collectButton.Clicked += _buttonOnClicked;
        _mission = mission;
        // A hidden item just keeps the mission; OnEnabled follows and draws it later.
        if (IsActiveAndEnabled)
            Follow();
    }

    /// <summary>
    /// Nothing is redrawn here; the mission's own events bring the new state to the screen.
    /// </summary>
    public void Collect() => _mission?.Collect();

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    /// <summary>
    /// Both Init and OnEnabled may call this, in either order: without a mission, or when already
    /// listening, it does nothing.
    /// </summary>
    private void Follow()
    {
        if (_mission == null || _isListening)
            return;
        _mission.Changed += _missionOnChanged;
        _mission.Completed += _missionOnCompleted;
        _mission.ProgressChanged += _missionOnProgressChanged;
        _isListening = true;
        DrawAll();
    }

    private void Unfollow()
    {
        if (!_isListening)
            return;
        _mission!.Changed -= _missionOnChanged;
        _mission.Completed -= _missionOnCompleted;
        _mission.ProgressChanged -= _missionOnProgressChanged;
        _isListening = false;
    }

    /// <summary>
    /// Expects a mission, which Follow has checked before any handler can lead here.
    /// </summary>
    private void DrawAll()
    {
        DrawCompleted();
        DrawProgress();
        _description?.Text = _mission!.GetDescription();
        // A group that has run out stands on the empty goal, which has no reward to show.
        var config = _mission!.Config;
        _rewardDisplay?.Text = config == null ? string.Empty : config.RewardCount.ToString(CultureInfo.CurrentCulture);
        _rewardIcon?.Icon = config == null ? null : RewardIcon(config.RewardType);
    }

    // Drawn beside the count, so the player sees whether money, gems or offline hours are paid.
    private static IconShape? RewardIcon(RewardType type) => type switch
    {
        RewardType.SoftCurrency => GameIcons.Coin,
        RewardType.HardCurrency => GameIcons.Gem,
        RewardType.OfflineEaringsTimeHours => IconShape.Clock,
        _ => null,
    };

    private void DrawCompleted() => _completeSwitch?.SetState(_mission!.IsCompleted);

    private void DrawProgress() => _progressDisplay?.Text = _mission!.ProgressToString();

    /// <summary>
    /// The numbers passed in are not used, as the mission formats its own progress text.
    /// </summary>
    private void MissionOnProgressChanged(int progress, int target) => DrawProgress();
}
