/*
 * Checks the state of a whole room: its progress, its profit, the order of its events, and loading
 * and saving the collection of rooms. Most tests build one room with RoomFixture at chosen levels
 * and change it through Upgrade. The collection tests write configurations as assets first,
 * because RoomStateCollection makes its rooms from those and only fills in levels and counts from
 * saved records.
 */
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Improved.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Rooms;

public sealed class RoomStateTests
{
    /// <summary>
    /// Levels reached are divided by the highest levels possible, for the room item and its content
    /// together: (3 + 0 + 2) / (5 + 4 + 4) = 5/13. When nothing can be upgraded the progress is 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 2, 4, 5d / 13)]
    [InlineData(0, 5, 0, 0, 4, 0d)]
    [InlineData(5, 5, 4, 4, 4, 1d)]
    [InlineData(0, 0, 0, 0, 0, 0d)]
    public void Progress_is_the_share_of_all_levels_reached(int level, int maximum, int first, int second, int contentMaximum, double progress)
    {
        using var game = new GameHost();
        var config = RoomFixture.Config(1, ItemFixture.Config(id: 1, maximumLevel: maximum),
            content: [ItemFixture.Config(id: 1, maximumLevel: contentMaximum), ItemFixture.Config(id: 2, maximumLevel: contentMaximum)]);

        var room = RoomFixture.Build(config, level, contentLevels: [first, second]);

        Assert.Equal(progress, room.ImprovedProgress.Value, 12);
        Assert.Equal(((double)level + first + second, (double)maximum + contentMaximum * 2), room.ImprovedProgress.GetValues());
    }

    [Fact]
    public void The_profit_sums_the_content_and_the_room_itself_and_takes_its_type_from_the_first_item()
    {
        using var game = new GameHost();
        var config = RoomFixture.Config(1, ItemFixture.Config(id: 1, bonus: 3, increaseBonus: 0),
            content: [ItemFixture.Config(id: 7, bonusType: ImprovedBonusType.Energy, bonus: 10), ItemFixture.Config(id: 8, bonusType: ImprovedBonusType.ServiceProfit, bonus: 5)]);
        var room = RoomFixture.Build(config, level: 1, contentLevels: [2, 0]);

        // Item 7 gives 12 at level 2 and the room itself 3, which makes 15; item 8 is at level 0
        // and adds nothing. The type is Energy because item 7 comes first, although item 8 is of
        // another type.
        Assert.Equal((ImprovedBonusType.Energy, 15d), (room.Content.ProfitType, room.Content.Profit.Value));

        room.Content.GetItem(8)!.Upgrade.Upgrade();
        // Item 8 at level 1 adds its bonus of 5, whatever its own type.
        Assert.Equal(20, room.Content.Profit.Value);

        // Without content the type falls back to Null, and the profit is the room's own 3.
        var bare = RoomFixture.Build(RoomFixture.Config(2, ItemFixture.Config(id: 2, bonus: 3)), level: 1);
        Assert.Equal((ImprovedBonusType.Null, 3d), (bare.Content.ProfitType, bare.Content.Profit.Value));
    }

    /// <summary>
    /// Listeners to the room's OpenChanged may read price, bonus, costs and progress, since those
    /// are already up to date by then. A change to the order of subscriptions inside the room would
    /// show up here.
    /// </summary>
    [Fact]
    public void Opening_is_announced_after_the_room_item_has_updated_everything_that_follows_it()
    {
        using var game = new GameHost();
        var config = RoomFixture.Config(1, ItemFixture.Config(id: 1, energy: 4, maximumLevel: 2));
        var room = RoomFixture.Build(config);
        var seen = new List<string>();
        room.EnergyCosts.ValueChanged += value => seen.Add($"energy {value}");
        room.Improvement.OpenChanged += _ => seen.Add("item opened");
        room.ImprovedProgress.ValueChanged += value => seen.Add($"progress {value}");
        room.OpenChanged += _ => seen.Add($"room opened at price {room.Improvement.Upgrade.UpgradePrice.Value} bonus {room.Improvement.Bonus.Value}");

        room.Improvement.Upgrade.Upgrade();

        // Energy is first announced as 0, before the item reports itself open, and as 4 only after
        // the progress. Progress is 0.5 because level 1 of 2 is reached.
        Assert.Equal(["energy 0", "item opened", "progress 0.5", "energy 4", "room opened at price 150 bonus 10"], seen);
        // A further level must leave the room open.
        room.Improvement.Upgrade.Upgrade();
        Assert.True(room.IsOpen);
    }

    [Fact]
    public void The_rooms_load_from_their_configurations_and_save_back_what_they_hold()
    {
        using var game = new GameHost();
        var withContent = RoomFixture.Config(1, content: [ItemFixture.Config(id: 3)]);
        game.WriteAsset(RoomFixture.Folder, "Room1", withContent);
        game.WriteAsset(RoomFixture.Folder, "Room2", RoomFixture.Config(2, ItemFixture.Config(id: 2, startLevel: 1)));
        game.WriteAsset(RoomFixture.Folder, "Room3", RoomFixture.Config(3));
        // Only room 1 has a matching record. Room 2 opens through its start level of 1, and room 3
        // stays closed at level 0.
        var saved = RoomFixture.Saved(withContent, level: 2, contentLevels: [4]);
        saved.Content.VisitorCount = 3;
        // A record without a configuration: it is placed first in the list, yet must neither
        // become a room nor be saved again.
        var orphan = new RoomStateData { Id = 99, Improvement = ItemFixture.Saved(99, 1) };

        var rooms = new RoomStateCollection([orphan, saved]);
        // Changed after loading, so the 2 found later shows that the save is made from the live
        // room and not from the record's 3.
        rooms.GetItem(1)!.Content.VisitorCount = 2;
        var written = rooms.GetStateData();
        var reloaded = new RoomStateCollection(written.Content);

        Assert.Equal([1, 2, 3], written.Content!.Select(room => room.Id));
        Assert.Equal([(2, true), (1, true), (0, false)], reloaded.Select(room => (room.Improvement.Upgrade.Level.Value, room.IsOpen)));
        Assert.Equal((4, 2), (reloaded.GetItem(1)!.Content.GetItem(3)!.Upgrade.Level.Value, reloaded.GetItem(1)!.Content.VisitorCount));
        Assert.Null(reloaded.GetItem(99));
    }

    [Fact]
    public void A_room_without_its_own_item_is_left_out_with_a_log_line()
    {
        using var game = new GameHost();
        game.WriteAsset(RoomFixture.Folder, "Broken", new RoomConfig { Id = 5 });
        // Two content items with the same id: one is kept, and the repeat is logged as "twice".
        game.WriteAsset(RoomFixture.Folder, "Room6", RoomFixture.Config(6, content: [ItemFixture.Config(id: 1), ItemFixture.Config(id: 1)]));

        // Null stands for no saved records and is accepted. The room without its own item is
        // skipped, and loading goes on with the next.
        var rooms = new RoomStateCollection(null);

        Assert.Equal([6], rooms.Select(room => room.Id));
        Assert.Equal(1, rooms.GetItem(6)!.Content.Count);
        Assert.True(game.Host.Log.Contains(Engine.Diagnostics.LogLevel.Error, "Room 5"));
        Assert.True(game.Host.Log.Contains(Engine.Diagnostics.LogLevel.Error, "twice"));
    }
}
