/*
 * Plays the shipped hotel with unlimited money until nothing more can be bought. In each round of
 * GreedyPlayer.Play, Purchases lists closed rooms and items below their top level, Blocker asks
 * the game's own conditions whether each is allowed, and Buy takes the cheapest that is. Play ends
 * when a round allows nothing or the purchase limit is reached; IsDone then shows whether anything
 * was left unbought. DescribeStuck explains a failure, and Summary reports the counts and tightest
 * supplies recorded along the way.
 */
using System.Globalization;
using System.Text;
using Game.Conditions;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Improved;
using Game.Tests.Fixtures;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// The shipped hotel can be played to the end: a new game, with money no object, never runs out of
/// things to buy before every item stands at its top level, whatever order the prices suggest.
/// </summary>
public sealed class ProgressionTests
{
    private readonly ITestOutputHelper _output;

    public ProgressionTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void A_player_who_always_buys_the_cheapest_allowed_purchase_brings_every_item_to_its_top_level()
    {
        using var game = GameHost.WithShippedContent();
        var player = new GreedyPlayer(new WorldState(default).Hotel);

        player.Play();

        Assert.True(player.IsDone, player.DescribeStuck());
        _output.WriteLine(player.Summary());
    }

    /// <summary>One thing the player could pay for: opening a closed room, or the next level of an item in an open room.</summary>
    private readonly record struct Purchase(RoomState Room, ImprovedState Item, string Name, bool IsOpening)
    {
        /// <summary>
        /// An opening carries the room's own improvement as its item, so both kinds are bought
        /// through the same upgrade and only the source of the price differs.
        /// </summary>
        public double Price => IsOpening ? Room.Config.OpenPrice : Item.Upgrade.UpgradePrice.Value;
    }

    /// <summary>
    /// Holds the requirement conditions the room-opening window and the room window keep, re-pointed at
    /// each purchase the way the windows re-point them at the room or item on show.
    /// </summary>
    private sealed class GreedyPlayer
    {
        /// <summary>
        /// Each round buys one thing, so this also bounds the rounds. Were an upgrade to leave its
        /// level unchanged, the same purchase would return for ever without it.
        /// </summary>
        private const int PurchaseLimit = 5000;

        private readonly HotelState _hotel;
        private readonly ImprovedUpgradeCondition _openingUpgrade = new();
        private readonly RoomOpenEnergyCostsCondition _openingEnergy;
        private readonly RoomOpenWaterCostsCondition _openingWater;
        private readonly ImprovedUpgradeCondition _itemUpgrade = new();
        private readonly ImprovedEnergyCostsCondition _itemEnergy;
        private readonly ImprovedWaterCostsCondition _itemWater;

        private int _purchases;
        private int _openings;
        private int _timedSteps;
        private int _roundsHeldByEnergy;
        private int _roundsHeldByWater;
        /// <summary>
        /// Starting at the largest double lets the first measured value replace it; an empty name
        /// means nothing was measured.
        /// </summary>
        private (double Free, string After) _leastEnergy = (double.MaxValue, "");
        private (double Free, string After) _leastWater = (double.MaxValue, "");

        public GreedyPlayer(HotelState hotel)
        {
            _hotel = hotel;
            _openingEnergy = new RoomOpenEnergyCostsCondition(hotel.Energy);
            _openingWater = new RoomOpenWaterCostsCondition(hotel.Water);
            _itemEnergy = new ImprovedEnergyCostsCondition(hotel.Energy);
            _itemWater = new ImprovedWaterCostsCondition(hotel.Water);
        }

        /// <summary>
        /// Purchases looks at levels and open rooms, not at conditions, so something blocked still
        /// counts as left to buy.
        /// </summary>
        public bool IsDone => !Purchases().Any();

        public void Play()
        {
            while (_purchases < PurchaseLimit)
            {
                Purchase? cheapest = null;
                var heldByEnergy = false;
                var heldByWater = false;
                // Purchases is a lazy iterator over live state. The choice is made in full before
                // Buy changes the hotel.
                foreach (var purchase in Purchases())
                {
                    var blocker = Blocker(purchase);
                    // These flags depend on the wording of Blocker's messages: without the words
                    // "energy" and "water" there, the round counts would quietly stay at zero. A
                    // purchase short of both counts as held by energy alone, because Blocker
                    // returns at the first failure.
                    heldByEnergy |= blocker?.Contains("energy", StringComparison.Ordinal) == true;
                    heldByWater |= blocker?.Contains("water", StringComparison.Ordinal) == true;
                    // The strict comparison keeps the first of equally priced purchases, so ties
                    // follow the order of rooms and items.
                    if (blocker == null && (cheapest == null || purchase.Price < cheapest.Value.Price))
                        cheapest = purchase;
                }

                if (cheapest == null)
                    return;

                // Counted once per round however many purchases were held back, and only in rounds
                // that end in a purchase; the final stuck round has already returned.
                _roundsHeldByEnergy += heldByEnergy ? 1 : 0;
                _roundsHeldByWater += heldByWater ? 1 : 0;
                Buy(cheapest.Value);
            }
        }

        public string DescribeStuck()
        {
            var text = new StringBuilder($"Nothing left to buy after {_purchases} purchases, with energy {Supply(_hotel.Energy)} " +
                $"and water {Supply(_hotel.Water)}; still short of the top:");
            foreach (var purchase in Purchases())
            {
                text.AppendLine().Append("  ").Append(purchase.Name).Append(": ");
                // "buyable" can appear only when the limit ended the play, since otherwise each
                // remaining purchase has a blocker. The number of waiting items includes the room
                // itself: one counter and three content items give 5.
                if (purchase.IsOpening)
                    text.Append(Blocker(purchase) ?? "buyable").Append(CultureInfo.InvariantCulture, $"; {Items(purchase.Room, "").Count()} items wait for it");
                else
                    text.Append(CultureInfo.InvariantCulture, $"level {purchase.Item.Upgrade.Level.Value}, ").Append(Blocker(purchase) ?? "buyable");
            }

            return text.ToString();
        }

        public string Summary() =>
            $"{_purchases} purchases ({_openings} room openings, {_timedSteps} timed steps finished at once). " +
            $"Least energy to spare: {_leastEnergy.Free} after {_leastEnergy.After}; " +
            $"least water to spare: {_leastWater.Free} after {_leastWater.After}. " +
            $"Energy held a purchase back in {_roundsHeldByEnergy} rounds, water in {_roundsHeldByWater}. " +
            $"At the top: energy {Supply(_hotel.Energy)}, water {Supply(_hotel.Water)}.";

        // Items of a closed room are not on sale: the room window opens only for open rooms.
        private IEnumerable<Purchase> Purchases()
        {
            foreach (var room in _hotel.Rooms)
            {
                var roomName = $"room {room.Id} ({room.Config.Name})";
                if (!room.IsOpen)
                {
                    yield return new Purchase(room, room.Improvement, roomName + " opening", IsOpening: true);
                    continue;
                }

                foreach (var (item, name) in Items(room, roomName))
                {
                    if (!item.Upgrade.Level.IsMax())
                        yield return new Purchase(room, item, name, IsOpening: false);
                }
            }
        }

        private static IEnumerable<(ImprovedState Item, string Name)> Items(RoomState room, string roomName)
        {
            yield return (room.Improvement, roomName + " itself");
            foreach (var place in room.Service)
                yield return (place, $"{roomName} counter {place.Id} ({place.Config.Name})");
            foreach (var item in room.Content)
                yield return (item, $"{roomName} item {item.Id} ({item.Config.Name})");
        }

        /// <summary>
        /// Gives the first reason that forbids the purchase, or null when it is allowed. The order
        /// is the room's own flag, the required room level, energy, then water, so later shortages
        /// stay hidden behind earlier ones.
        /// </summary>
        private string? Blocker(Purchase purchase)
        {
            ImprovedUpgradeCondition upgrade;
            ResourceCostsCondition energy;
            ResourceCostsCondition water;
            if (purchase.IsOpening)
            {
                (upgrade, energy, water) = (_openingUpgrade, _openingEnergy, _openingWater);
                if (!purchase.Room.Config.IsCanOpen)
                    return "the room cannot be opened";
                // The conditions are shared between purchases and keep their last target, so they
                // must be set before IsCorrect or Value is read.
                _openingEnergy.Set(purchase.Room);
                _openingWater.Set(purchase.Room);
            }
            else
            {
                (upgrade, energy, water) = (_itemUpgrade, _itemEnergy, _itemWater);
                _itemEnergy.Set(purchase.Item);
                _itemWater.Set(purchase.Item);
            }

            upgrade.Set(purchase.Item.Upgrade);
            // The message relies on a failed requirement having a target room.
            if (!upgrade.IsCorrect)
                return $"needs room {upgrade.TargetRoom!.Id} at level {upgrade.TargetLevel} (it stands at {upgrade.TargetRoom.Improvement.Upgrade.Level.Value})";
            if (!energy.IsCorrect)
                return $"needs {energy.Value} energy, {Free(_hotel.Energy)} to spare";
            if (!water.IsCorrect)
                return $"needs {water.Value} water, {Free(_hotel.Water)} to spare";
            return null;
        }

        private void Buy(Purchase purchase)
        {
            var upgrade = purchase.Item.Upgrade;
            upgrade.Upgrade();
            // A step with a duration leaves its timer running. Stopping it takes the place of
            // waiting, and the next round relies on the new level being in force.
            if (upgrade.UpgradeTimer.IsActive)
            {
                _timedSteps++;
                upgrade.UpgradeTimer.Stop();
            }

            // Raised before the two Least calls, which write this number into their labels.
            _purchases++;
            _openings += purchase.IsOpening ? 1 : 0;
            _leastEnergy = Least(_leastEnergy, _hotel.Energy, purchase);
            _leastWater = Least(_leastWater, _hotel.Water, purchase);
        }

        private (double Free, string After) Least((double Free, string After) least, BuildingResource resource, Purchase purchase)
        {
            var free = Free(resource);
            // A resource nothing uses yet is left out, as its spare amount says nothing about
            // tightness. With 10 generated and 4 used, 6 is recorded; 50 generated and 45 used
            // later replaces it with 5. Equal values keep the earlier purchase.
            return resource.Costs.Value > 0 && free < least.Free ? (free, $"purchase {_purchases}, {purchase.Name}") : least;
        }

        private static string Supply(BuildingResource resource) => $"{resource.Costs.Value} used of {resource.Generation.Value}";

        private static double Free(BuildingResource resource) => resource.Generation.Value - resource.Costs.Value;
    }
}
