/*
 * Builds a room's content items from configuration and saved records and sums their bonuses into
 * Profit. Null and repeated entries are passed over by RoomConfigs before an item is made.
 * RoomState later adds the bonus of the room's own item to the same base value, so Profit is
 * complete only after that step. ProfitType is fixed at construction, and RoomEnergyCosts uses it
 * to decide whether the room uses energy.
 */
using Game.Core.Data;
using Game.Core.World.Rooms.Data;
using Game.Improved;
using Game.Improved.Data;
using Vesk;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Rooms;

/// <summary>The items visitors use in a room, and what the room earns per served visitor or generates.</summary>
public class RoomContentState : ItemCollection<ImprovedState>
{
    public readonly ImprovedBonusType ProfitType;
    public readonly VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup> Profit;

    /// <summary>Kept by the scene equal to the visitors using the room's content.</summary>
    public int VisitorCount;

    private readonly List<ImprovedState> _ordered = [];

    public RoomContentState(int visitorCount, List<ImprovedStateData>? saved, ImprovedConfig?[]? configs)
    {
        VisitorCount = visitorCount;
        var profit = new DoubleValueGroup(new AdditionDoubleMatchGroup());
        foreach (var config in RoomConfigs.Valid(configs, "content item"))
        {
            if (!RoomConfigs.IsNewId(_items, config.Id, "content item"))
                continue;

            var item = new ImprovedState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config);
            // The bonus is added whatever its type, so items of mixed types end up in one sum.
            profit.Add(item.Bonus, isRecalculate: false);
            _items.Add(config.Id, item);
            _ordered.Add(item);
        }

        profit.Recalculate();
        Profit = new VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup>(profit, new MultiplyBoosterGroup());
        // The first kept item alone decides the type, so reordering the configuration can change
        // it; a room without content gets Null.
        ProfitType = _ordered.Count > 0 ? _ordered[0].Config.BonusType : ImprovedBonusType.Null;
    }

    public override IEnumerator<ImprovedState> GetEnumerator() => _ordered.GetEnumerator();

    public RoomContentStateData GetStateData()
    {
        var content = SavedRecords.Collect(_ordered, static item => item.GetStateData());
        return new RoomContentStateData { VisitorCount = VisitorCount, Content = content };
    }
}
