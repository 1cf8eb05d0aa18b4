/*
 * Assembles a room from its own item, service places and content, then derives costs, progress and
 * metrics from those three. Construction order matters: the parts come first, then IsOpen, then
 * the values that read them. A room still at level 0 listens to its own item and opens on the
 * first level above that.
 */
using Game.Core.World.Rooms.Data;
using Game.Core.World.Rooms.Metrics;
using Game.Core.World.Rooms.Service;
using Game.Improved;
using Vesk.Common;

namespace Game.Core.World.Rooms;

/// <summary>A room of the hotel: opened by its own item's first level, never closed again.</summary>
public class RoomState : Openable
{
    public readonly RoomConfig Config;
    public readonly int Id;
    public readonly ImprovedState Improvement;
    public readonly ServiceState Service;
    public readonly RoomContentState Content;
    public readonly RoomEnergyCosts EnergyCosts;
    public readonly RoomWaterCosts WaterCosts;
    public readonly ImprovedProgress ImprovedProgress;
    public readonly RoomMetrics Metrics;

    /// <param name="config">A room configuration whose own item is set.</param>
    public RoomState(RoomStateData saved, RoomConfig config)
    {
        ImprovedProgress = new ImprovedProgress();
        Metrics = new RoomMetrics();
        Config = config;
        Id = config.Id;

        // Improvement is not null here because RoomStateCollection rejects configurations without
        // one.
        Improvement = new ImprovedState(saved.Improvement, config.Improvement!);
        Service = new ServiceState(saved.Service.Content, config.ServicePlaces);
        Content = new RoomContentState(saved.Content.VisitorCount, saved.Content.Content, config.Content);
        // The room's own bonus counts towards the content's profit, so upgrading the room raises
        // it too.
        Content.Profit.BaseValue.Add(Improvement.Bonus, isRecalculate: true);
        // Must be set before the costs are built: they read it for their first sum and subscribe
        // to the opening only if the room is closed.
        IsOpen = Improvement.Upgrade.Level.Value != 0;

        EnergyCosts = new RoomEnergyCosts(this);
        WaterCosts = new RoomWaterCosts(this);
        ImprovedProgress.Add(Improvement).Add(Service).Add(Content);
        // The Adds leave the sums stale, so the closing Recalculate is needed.
        Metrics.Add(Service).Add(Improvement).Add(Content).Recalculate();

        // Subscribed after the item's own listeners, so its values are current when the room announces it opened.
        if (!IsOpen)
            Improvement.Upgrade.Level.ValueChanged += ImprovementLevelOnValueChanged;
    }

    public RoomStateData GetStateData() => new()
    {
        Id = Id,
        Improvement = Improvement.GetStateData(),
        Service = Service.GetStateData(),
        Content = Content.GetStateData(),
    };

    private void ImprovementLevelOnValueChanged(int level)
    {
        if (level == 0)
            return;

        // Unsubscribing before opening keeps a level change made by an opening listener from
        // coming back here.
        Improvement.Upgrade.Level.ValueChanged -= ImprovementLevelOnValueChanged;
        IsOpen = true;
    }
}
