/*
 * Tests the conditions that decide whether an item can be upgraded or a room opened. Hotel builds
 * a small world with energy and water to spare; the cost conditions are given one of its supplies,
 * while ImprovedUpgradeCondition is given none and finds the rooms it waits for in the current
 * world, so that world must exist first. A test points a condition at an item or room with Set,
 * and several then change levels in the hotel and follow IsCorrect or the change events.
 */
using Engine.Diagnostics;
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Data;
using Game.Improved.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Conditions;

public sealed class ConditionTests
{
    // Room 1 makes 100 energy, room 2 makes 100 water (one more level doubles either), room 3 uses 80 of both,
    // room 4 is a closed room that would use 50 of both.
    private static HotelState Hotel(GameHost game)
    {
        HotelFixture.Producer(game, 1, ImprovedBonusType.Energy, 100);
        HotelFixture.Producer(game, 2, ImprovedBonusType.Water, 100);
        HotelFixture.Consumer(game, 3, energy: 80, water: 80);
        HotelFixture.Consumer(game, 4, energy: 50, water: 50);
        // Each tuple reads as room id, room level and, for the producers, the level of their item.
        // Both supplies then have 100 - 80 = 20 free, the figure the tests below count on.
        return new WorldState(new WorldStateData { Hotel = HotelFixture.Record((1, 1, 1), (2, 1, 1), (3, 1, 0), (4, 0, 0)) }).Hotel;
    }

    /// <summary>
    /// At level 0 the first use counts, above it the increase, and at the top level 5 nothing is
    /// asked. With 20 free, a need of 20 passes and 21 does not. A 99 marks a figure that would
    /// fail the row if it were read.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20, 20, true)]
    [InlineData(1, 0, 21, 21, false)]
    [InlineData(1, 99, 0, 0, true)]
    [InlineData(0, 21, 0, 21, false)]
    [InlineData(0, 20, 99, 20, true)]
    [InlineData(0, 0, 99, 0, true)]
    [InlineData(5, 99, 99, 0, true)]
    public void An_items_next_level_needs_its_first_use_or_its_increase_from_the_supply(int level, int first, int increase, int value, bool isCorrect)
    {
        using var game = new GameHost();
        var hotel = Hotel(game);
        var item = ItemFixture.Build(ItemFixture.Config(energy: first, increaseEnergy: increase, water: first, increaseWater: increase, maximumLevel: 5), level);
        var energy = new ImprovedEnergyCostsCondition(hotel.Energy);
        var water = new ImprovedWaterCostsCondition(hotel.Water);

        energy.Set(item);
        water.Set(item);

        Assert.Equal((value, isCorrect), (energy.Value, energy.IsCorrect));
        Assert.Equal((value, isCorrect), (water.Value, water.IsCorrect));
    }

    [Fact]
    public void An_item_condition_follows_the_items_level_and_the_supply_while_it_shows_that_item()
    {
        using var game = new GameHost();
        var hotel = Hotel(game);
        var item = ItemFixture.Build(ItemFixture.Config(energy: 10, increaseEnergy: 80));
        var condition = new ImprovedEnergyCostsCondition(hotel.Energy);
        var seen = new List<string>();
        condition.ValueChanged += value => seen.Add($"value {value}");
        condition.CorrectChanged += correct => seen.Add($"correct {correct}");

        // The item is outside the hotel, so raising it changes what is asked and not what is free.
        // Asking 10 of 20 passes; level 1 asks 80 and fails; room 1's upgrade lifts the free
        // energy to 120 and it passes; opening room 4 takes 50, leaves 70, and it fails again.
        condition.Set(item);
        item.Upgrade.Upgrade();
        hotel.Rooms.GetItem(1)!.Content.GetItem(1)!.Upgrade.Upgrade();
        hotel.Rooms.GetItem(4)!.Improvement.Upgrade.Upgrade();
        condition.Set(ItemFixture.Build(ItemFixture.Config(increaseEnergy: 0), level: 1));
        // The condition now shows another item, so this upgrade must add nothing to the list.
        item.Upgrade.Upgrade();

        Assert.Equal(["value 10", "correct True", "value 80", "correct False", "correct True", "correct False", "value 0", "correct True"], seen);
    }

    [Fact]
    public void Opening_a_room_asks_for_the_use_it_will_have_with_the_items_already_bought()
    {
        using var game = new GameHost();
        var hotel = Hotel(game);
        var room = RoomFixture.Build(RoomFixture.Config(9, ItemFixture.Config(id: 9, energy: 10, water: 5),
            content: [ItemFixture.Config(id: 1, energy: 15, water: 15)]), level: 0, contentLevels: [1]);
        var energy = new RoomOpenEnergyCostsCondition(hotel.Energy);
        var water = new RoomOpenWaterCostsCondition(hotel.Water);

        // The need is the room's own use plus that of its content item, already at level 1: energy
        // 10 + 15 = 25 is over the 20 free, water 5 + 15 = 20 just fits.
        energy.Set(room);
        water.Set(room);

        Assert.Equal((25, false), (energy.Value, energy.IsCorrect));
        Assert.Equal((20, true), (water.Value, water.IsCorrect));

        // Energy doubles to 200, and with room 4 open 200 - 80 - 50 = 70 covers the 25. Water
        // stays at 100 made against 130 used, so it no longer fits.
        hotel.Rooms.GetItem(1)!.Content.GetItem(1)!.Upgrade.Upgrade();
        hotel.Rooms.GetItem(4)!.Improvement.Upgrade.Upgrade();
        Assert.Equal((true, false), (energy.IsCorrect, water.IsCorrect));
    }

    [Fact]
    public void Opening_a_room_that_uses_nothing_needs_no_supply_at_all()
    {
        using var game = new GameHost();
        var hotel = new WorldState(default).Hotel;
        var room = RoomFixture.Build(RoomFixture.Config(9));
        var energy = new RoomOpenEnergyCostsCondition(hotel.Energy);

        energy.Set(room);

        Assert.Equal((0, true, 0d), (energy.Value, energy.IsCorrect, hotel.Energy.Generation.Value));
    }

    [Fact]
    public void A_step_waits_for_the_room_it_names_and_is_met_as_soon_as_that_room_gets_there()
    {
        using var game = new GameHost();
        var hotel = Hotel(game);
        // The item's level is the index of its next step, so level 2 picks the third one, which
        // waits for room 3 at level 4.
        var item = ItemFixture.Build(ItemFixture.Config(steps: [ItemFixture.Step(1), ItemFixture.Step(2), ItemFixture.Step(3, targetRoomId: 3, targetRoomLevel: 4)]), level: 2);
        hotel.Rooms.GetItem(3)!.Improvement.Upgrade.Level.Set(3);
        var condition = new ImprovedUpgradeCondition();
        var seen = new List<bool>();
        condition.CorrectChanged += seen.Add;

        condition.Set(item.Upgrade);
        Assert.Equal((false, 3, 4), (condition.IsCorrect, condition.TargetRoom?.Id, condition.TargetLevel));

        hotel.Rooms.GetItem(3)!.Improvement.Upgrade.Upgrade();
        // Going on to level 5 must raise no second event, because IsCorrect is already true.
        hotel.Rooms.GetItem(3)!.Improvement.Upgrade.Upgrade();
        Assert.Equal([true], seen);

        condition.Set(ItemFixture.Build(ItemFixture.Config(steps: [ItemFixture.Step(1, targetRoomId: 4, targetRoomLevel: 1)])).Upgrade);
        Assert.Equal([true, false], seen);
        hotel.Rooms.GetItem(4)!.Improvement.Upgrade.Upgrade();
        Assert.Equal([true, false, true], seen);

        // Switched off, the condition reads as not met although room 4 is still open.
        condition.SetActive(false);
        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void An_item_at_its_top_level_or_without_steps_has_nothing_to_wait_for()
    {
        using var game = new GameHost();
        Hotel(game);
        var condition = new ImprovedUpgradeCondition();

        // Level 2 is the top here, so the step that names room 4 at level 9 is not asked for.
        condition.Set(ItemFixture.Build(ItemFixture.Config(maximumLevel: 2, steps: [ItemFixture.Step(1, targetRoomId: 4, targetRoomLevel: 9)]), level: 2).Upgrade);
        Assert.True(condition.IsCorrect);
        condition.Set(ItemFixture.Build(ItemFixture.Config()).Upgrade);
        Assert.True(condition.IsCorrect);
    }

    /// <summary>
    /// Two steps are listed, so level 3 points past the table; at level 0 the first step names room
    /// 77, which the hotel lacks. The second Set of the same upgrade must not log the fault again.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "no step at position 3")]
    [InlineData(0, 77, "room 77")]
    public void A_step_the_table_cannot_name_counts_as_met_and_is_reported_once(int level, int targetRoomId, string fault)
    {
        using var game = new GameHost();
        Hotel(game);
        var item = ItemFixture.Build(ItemFixture.Config(steps: [ItemFixture.Step(1, targetRoomId: targetRoomId, targetRoomLevel: 1), ItemFixture.Step(2, targetRoomId: 3)]), level);
        var condition = new ImprovedUpgradeCondition();

        condition.Set(item.Upgrade);
        condition.Set(item.Upgrade);

        Assert.True(condition.IsCorrect);
        Assert.Null(condition.TargetRoom);
        Assert.Single(game.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains(fault, StringComparison.Ordinal));
    }
}
