/*
 * Mirrors the room's ImprovedProgress in Progress, once on construction and again on each change
 * until Clear.
 */
using Game.Core.World.Missions.Data;
using Game.Core.World.Rooms;

namespace Game.Core.World.Missions.Goals;

/// <summary>Counts the room's sum of item levels against the config's target.</summary>
public sealed class RoomPrestigeGoal : RoomGoal
{
    private readonly ImprovedProgress _prestige;

    public RoomPrestigeGoal(MissionConfig config, RoomState room) : base(config, room, config.TargetProgress)
    {
        _prestige = room.ImprovedProgress;
        _prestige.ValueChanged += PrestigeOnValueChanged;
        Count();
    }

    public override string GetDescription() => Describe(RoomName, _config.TargetProgress);

    public override void Clear()
    {
        _prestige.ValueChanged -= PrestigeOnValueChanged;
    }

    private void PrestigeOnValueChanged(double value)
    {
        // The event's own value is ignored; Count reads the current sum from the source, as the
        // constructor does.
        Count();
    }

    private void Count()
    {
        // The cast drops a fraction, so 7.9 counts as 7.
        Progress = (int)_prestige.GetValues().Current;
    }
}
