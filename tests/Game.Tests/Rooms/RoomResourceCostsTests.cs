/*
 * Checks how much energy and water a room uses, summed over its own item, its counters and its
 * content. RoomFixture builds a room from the shared Config at given levels, and the tests read
 * EnergyCosts and WaterCosts. A closed room uses nothing, though GetValueWhenOpen already tells
 * the sum it will have. A room whose content produces a resource does not use that same resource.
 */
using Game.Improved.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Rooms;

public sealed class RoomResourceCostsTests
{
    // The room itself uses 2 energy and 1 water; its counter 4 and 2; its content item 3 (+1 a level) and no water.
    [Theory]
    [InlineData(ImprovedBonusType.ServiceProfit, 0, 1, 2, 0, 0)]
    [InlineData(ImprovedBonusType.ServiceProfit, 1, 0, 0, 2, 1)]
    [InlineData(ImprovedBonusType.ServiceProfit, 1, 1, 2, 10, 3)]
    [InlineData(ImprovedBonusType.ServiceProfit, 3, 1, 3, 13, 5)]
    [InlineData(ImprovedBonusType.Energy, 1, 1, 2, 0, 3)]
    [InlineData(ImprovedBonusType.Flow, 1, 1, 2, 0, 3)]
    [InlineData(ImprovedBonusType.Water, 1, 1, 2, 10, 0)]
    [InlineData(ImprovedBonusType.Water, 0, 1, 2, 0, 0)]
    public void A_room_uses_what_its_bought_items_use_once_it_is_open(ImprovedBonusType kind, int level, int placeLevel, int contentLevel, int energy, int water)
    {
        using var game = new GameHost();

        var room = RoomFixture.Build(Config(kind), level, [placeLevel], [contentLevel]);

        // With levels 1, 1 and 2 the energy is 2 + 4 + (3 + 1) = 10 and the water 1 + 2 = 3. With
        // levels 3, 1 and 3 it is (2 + 2) + 4 + (3 + 2) = 13 and (1 + 2) + 2 = 5. Energy and Flow
        // content brings the energy to 0, Water content the water.
        Assert.Equal((energy, water), (room.EnergyCosts.Value, room.WaterCosts.Value));
    }

    [Fact]
    public void Opening_a_room_makes_its_use_jump_to_the_items_already_bought()
    {
        using var game = new GameHost();
        var room = RoomFixture.Build(Config(ImprovedBonusType.ServiceProfit), 0, [1], [2]);
        var announced = new List<int>();
        room.EnergyCosts.ValueChanged += announced.Add;
        // Read while the room is closed: the sum already counts the room item at level 1, which it
        // does not have yet.
        Assert.Equal((10, 3), (room.EnergyCosts.GetValueWhenOpen(), room.WaterCosts.GetValueWhenOpen()));

        room.Improvement.Upgrade.Upgrade();

        // The upgrade is announced twice: first still 0, then the full 10 in one jump, with no
        // steps for single items.
        Assert.Equal([0, 10], announced);
        Assert.Equal((10, 3), (room.EnergyCosts.Value, room.WaterCosts.Value));
    }

    [Fact]
    public void Only_items_that_use_water_are_followed_for_water_and_generators_follow_nothing()
    {
        using var game = new GameHost();
        var plain = RoomFixture.Build(Config(ImprovedBonusType.ServiceProfit), 1);
        var generator = RoomFixture.Build(Config(ImprovedBonusType.Energy), 1);

        Assert.True(plain.EnergyCosts.IsExist && plain.WaterCosts.IsExist);
        Assert.False(generator.EnergyCosts.IsExist);
        Assert.Equal(0, generator.EnergyCosts.GetValueWhenOpen());
        // Its only item uses energy but no water, so there is nothing to follow for water.
        var dry = RoomFixture.Build(RoomFixture.Config(2, ItemFixture.Config(id: 2, energy: 1)), 1);
        Assert.False(dry.WaterCosts.IsExist);
    }

    /// <summary>
    /// The kind goes only to the content item, which decides the profit type of the room. The
    /// room's own item has no bonus, so it adds no profit.
    /// </summary>
    private static Game.Core.World.Rooms.Data.RoomConfig Config(ImprovedBonusType kind) => RoomFixture.Config(1,
        ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.Null, bonus: 0, energy: 2, increaseEnergy: 1, water: 1, increaseWater: 1),
        places: [ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.Time, bonus: 5, energy: 4, water: 2)],
        content: [ItemFixture.Config(id: 1, bonusType: kind, energy: 3, increaseEnergy: 1)]);
}
