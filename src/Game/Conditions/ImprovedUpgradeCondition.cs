/*
 * Tells whether the room named by an item's current upgrade step has reached the level that step
 * asks for, and keeps the answer up to date. Set attaches to an item's level; LevelOnValueChanged
 * then picks the step, finds the room and compares levels. While the requirement is unmet the
 * room's level is followed too, and a change there runs the same evaluation again. An item with no
 * step left, or with a faulty step, counts as met.
 */
using Engine.Diagnostics;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Common.Upgrade;

namespace Game.Conditions;

/// <summary>The requirement that another room has reached a level before an item's next step.</summary>
public class ImprovedUpgradeCondition : ICondition
{
    public event Action<bool>? CorrectChanged;
    private bool _isCorrect;
    private readonly RoomStateCollection? _rooms;
    private ImprovedStateUpgrade? _upgrade;
    /// <summary>
    /// Set only while TargetOnValueChanged is subscribed to it, so null means that no room is
    /// followed.
    /// </summary>
    private Level? _targetUpgradable;

    // Step-table faults already reported, so a window that shows the same item again stays quiet.
    private readonly HashSet<(ImprovedLevelData[]? Steps, int Level)> _reportedFaults = [];

    public ImprovedUpgradeCondition()
    {
        // Taken once at construction: if no world exists then, it stays null and each step looked
        // up ends as a reported fault that counts as met.
        _rooms = WorldState.Instance?.Hotel.Rooms;
    }

    public bool IsCorrect
    {
        get => _isCorrect;
        private set
        {
            if (_isCorrect == value)
                return;

            _isCorrect = value;
            CorrectChanged?.Invoke(_isCorrect);
        }
    }

    public RoomState? TargetRoom { get; private set; }

    public int TargetLevel { get; private set; }

    public void Set(ImprovedStateUpgrade upgrade)
    {
        // The old item must be released first, because Deactivate unsubscribes through _upgrade.
        SetActive(false);
        _upgrade = upgrade;
        SetActive(true);
    }

    public void SetActive(bool isActive)
    {
        if (isActive)
            Activate();
        else
            Deactivate();
    }

    private void Activate()
    {
        if (_upgrade == null)
            return;

        if (IsFinal(_upgrade))
        {
            IsCorrect = true;
            _upgrade = null;
            return;
        }

        _upgrade.Level.ValueChanged += LevelOnValueChanged;
        LevelOnValueChanged(_upgrade.Level.Value);
    }

    private void Deactivate()
    {
        if (_upgrade == null)
            return;

        _upgrade.Level.ValueChanged -= LevelOnValueChanged;
        StopFollowingTarget();
        IsCorrect = false;
        _upgrade = null;
    }

    private static bool IsFinal(ImprovedStateUpgrade upgrade) =>
        upgrade.Level.IsMax() || upgrade.Config.Levels is not { Length: > 0 };

    private void LevelOnValueChanged(int level)
    {
        var upgrade = _upgrade!;
        StopFollowingTarget();
        if (IsFinal(upgrade))
        {
            upgrade.Level.ValueChanged -= LevelOnValueChanged;
            IsCorrect = true;
            return;
        }

        var steps = upgrade.Config.Levels!;
        if (level < 0 || level >= steps.Length)
        {
            ReportFault(steps, level, $"has no step at position {level}");
            return;
        }

        // The current level is the index of the next step: at level 2, steps[2] leads to level 3.
        var step = steps[level];
        var target = _rooms?.GetItem(step.TargetRoomId);
        if (target == null)
        {
            ReportFault(steps, level, $"asks for room {step.TargetRoomId}, which the hotel does not have,");
            return;
        }

        TargetRoom = target;
        TargetLevel = step.TargetRoomLevel;
        IsCorrect = target.Improvement.Upgrade.Level.Value >= TargetLevel;
        // Once the requirement is met the room is no longer followed. With a target level of 5 and
        // the room at 4, the room is followed; its change to 5 comes back here through
        // TargetOnValueChanged and ends as met without a new subscription.
        if (IsCorrect)
            return;

        _targetUpgradable = target.Improvement.Upgrade.Level;
        _targetUpgradable.ValueChanged += TargetOnValueChanged;
    }

    private void TargetOnValueChanged(int level)
    {
        StopFollowingTarget();
        LevelOnValueChanged(_upgrade!.Level.Value);
    }

    private void StopFollowingTarget()
    {
        if (_targetUpgradable == null)
            return;

        _targetUpgradable.ValueChanged -= TargetOnValueChanged;
        _targetUpgradable = null;
    }

    // A step the table cannot name is no reason to lock the player out of an upgrade.
    private void ReportFault(ImprovedLevelData[] steps, int level, string fault)
    {
        TargetRoom = null;
        TargetLevel = 0;
        IsCorrect = true;
        if (_reportedFaults.Add((steps, level)))
            Log.Error($"The upgrade table of an item {fault} at level {level}; the requirement counts as met.");
    }
}
