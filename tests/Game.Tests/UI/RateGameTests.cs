/*
 * Checks when the rating window asks and what rating the game gives. Each test builds a hotel,
 * moves the host's clock by hand and uses StartOpening to put a room's upgrade timer in motion,
 * which is what prompts the question. Time between openings matters, so the order of clock moves
 * and openings is part of each scenario.
 */
using Game.Scenes;
using Game.Tests.Fixtures;
using Game.UI.Windows;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class RateGameTests
{
    private const int Room101 = 11;

    [Fact]
    public void Starting_to_open_a_target_guest_room_asks_for_a_rating_at_most_once_in_twenty_minutes_and_never_for_another_room()
    {
        using var hotel = new HotelWindows();
        var window = HotelWindows.Find<RateGameWindow>();
        var asks = new List<string>();
        window.Opening += _ => asks.Add("asked");
        var targets = RateGameWindowBuilder.TargetGuestRooms;

        hotel.Game.Host.Clock.Advance(10);
        StartOpening(hotel, targets[0]);
        var afterFirst = asks.Count;
        // Closed so that a second question would show up as a new Opening event.
        window.Close();
        hotel.Settle();
        hotel.Game.Host.Clock.Advance(5 * 60);
        StartOpening(hotel, targets[1]);
        var afterFiveMinutes = asks.Count;
        hotel.Game.Host.Clock.Advance(20 * 60);
        StartOpening(hotel, Room101);
        var afterAnotherRoom = asks.Count;
        StartOpening(hotel, targets[2]);

        // The second target comes five minutes after the first question and adds none. After 25
        // minutes Room101 adds none either, as it is no target, and the third target then asks at
        // that same moment, which gives the 2.
        Assert.Equal([1, 1, 1, 2], new[] { afterFirst, afterFiveMinutes, afterAnotherRoom, asks.Count });
    }

    [Fact]
    public void Rating_opens_the_store_page_grants_gems_and_double_money_and_the_game_never_asks_again()
    {
        using var hotel = new HotelWindows();
        var window = HotelWindows.Find<RateGameWindow>();
        var gems = hotel.World.Currency.Gems.Value;
        var bonus = hotel.Game.GameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.Timer;
        hotel.Game.Host.Clock.Advance(10);
        StartOpening(hotel, RateGameWindowBuilder.TargetGuestRooms[0]);
        hotel.Settle();
        var texts = (HotelWindows.Text(window, "Gems"), HotelWindows.Text(window, "Money"));

        hotel.Click(window, "Rate");
        hotel.Settle();
        // Read before the clock jumps half an hour, which would use up the bonus. The range below
        // allows five seconds for settling.
        var bonusLeft = bonus.LeftTime;
        // Longer than the twenty-minute gap, so the silence that follows comes from the rating and
        // not from the wait.
        hotel.Game.Host.Clock.Advance(30 * 60);
        StartOpening(hotel, RateGameWindowBuilder.TargetGuestRooms[1]);

        Assert.Equal(("20 gems", "30 min of double money"), texts);
        Assert.Equal([new Uri(RateGameWindowBuilder.StorePage)], hotel.Game.Host.Urls.Opened);
        Assert.Equal(gems + RateGameWindowBuilder.RewardGems, hotel.World.Currency.Gems.Value);
        Assert.InRange(bonusLeft, RateGameWindowBuilder.RewardMoneySeconds - 5, RateGameWindowBuilder.RewardMoneySeconds);
        Assert.True(hotel.Game.GameInfo.SystemInfo.IsGameRated);
        Assert.Equal(StateWindow.Close, window.State);
    }

    [Fact]
    public void A_game_rated_before_it_started_never_asks()
    {
        // Goes through the singleton because hotel cannot be used inside its own initializer.
        using var hotel = new HotelWindows(_ => Game.Core.GameInfo.Instance!.SystemInfo.OnGameRated());
        var window = HotelWindows.Find<RateGameWindow>();
        hotel.Game.Host.Clock.Advance(30 * 60);

        StartOpening(hotel, RateGameWindowBuilder.TargetGuestRooms[0]);

        Assert.Equal(StateWindow.Close, window.State);
    }

    /// <summary>
    /// Adding a minute to the timer starts the opening without paying for it, and one frame lets
    /// the game react.
    /// </summary>
    private static void StartOpening(HotelWindows hotel, int roomId)
    {
        hotel.Room(roomId).Improvement.Upgrade.UpgradeTimer.Add(60);
        hotel.Game.Host.Step(RealGame.Frame);
    }
}
