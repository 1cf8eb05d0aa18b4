/*
 * Checks what a player is offered after a pause and that the offer is paid out once. Both tests
 * build a hotel, spend time away through Away, then compare the window's state and texts, or the
 * player's money and gems, with the expected result. The first varies the pause, the tutorial and
 * the cap, while the second fixes the pause and varies how the offer is taken.
 */
using Game.Scenes;
using Game.Tests.Fixtures;
using Game.UI.Windows;
using Game.Purchasing.Reward;
using Vesk.Ads.Provider;
using Vesk.Progress;
using Vesk.ScientificNotation;
using Vesk.Time;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class OfflineEarningsTests
{
    /// <summary>
    /// The cap is one hour plus extraHours, and the bar shows the share of it spent away. Two hours
    /// away with two extra hours give 7200 / 10800 = 2/3, while five hours with none are cut to
    /// 3600 and fill the bar. At 59 seconds nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(59, true, 0, 0, 0f)]
    [InlineData(60, true, 0, 60, 1f / 60f)]
    [InlineData(5 * 3600, true, 0, 3600, 1f)]
    [InlineData(2 * 3600, true, 2, 7200, 2f / 3f)]
    [InlineData(600, false, 0, 0, 0f)]
    public void A_pause_offers_the_time_away_up_to_the_hours_cap_once_the_tutorial_is_done(int awaySeconds, bool tutorialDone, int extraHours, int shownSeconds, float bar)
    {
        using var hotel = new HotelWindows(tutorial: !tutorialDone);
        var window = HotelWindows.Find<OfflineEarningsWindow>();
        var offline = hotel.Game.GameInfo.OfflineEarnings;
        offline.AddTimeHourse(extraHours);

        Away(hotel, awaySeconds);

        if (shownSeconds == 0)
        {
            Assert.Equal(StateWindow.Close, window.State);
            return;
        }

        // The calculator takes minutes scaled by the offline multiplier, so 7200 seconds count as
        // 120 times that multiplier.
        var expected = RewardAccrual.Instance!.MoneyProfitCalculator!.Calculate(offline.Multiplier * (float)shownSeconds / 60f);
        Assert.Equal(StateWindow.Open, window.State);
        Assert.Equal(TimeConvertor.GetStringTime(shownSeconds), HotelWindows.Text(window, "Time"));
        Assert.Equal(expected.ToScnString(0), HotelWindows.Text(window, "Money"));
        Assert.Contains(TimeConvertor.GetStringTime((1 + extraHours) * 3600), HotelWindows.Text(window, "Maximum"));
        Assert.Equal(bar, ((ImageFillProgressBar)window._progressBar!)._fill.FillAmount, 3);
    }

    [Theory]
    [InlineData("take", 1)]
    [InlineData("close twice", 1)]
    [InlineData("advert", 2)]
    [InlineData("gems", 3)]
    public void The_earnings_are_paid_once_by_the_way_the_player_takes_them(string way, int multiplier)
    {
        using var hotel = new HotelWindows();
        var window = HotelWindows.Find<OfflineEarningsWindow>();
        hotel.World.Currency.Gems.Set(100);
        var rewards = new List<int>();
        window.GotReward += rewards.Add;
        Away(hotel, 1800);
        // Read before the choice, because taking the offer multiplies the window's own Money.
        var shown = window.Money;
        var moneyBefore = hotel.World.Currency.Money.Value;

        switch (way)
        {
            case "take":
                hotel.Click(window, "Take");
                break;
            case "close twice":
                window.Close();
                window.Close();
                break;
            case "advert":
                hotel.Click(window, "Advert");
                Assert.True(HotelWindows.Find<LocalAdCard>().IsShowing);
                hotel.WatchAdvert();
                break;
            case "gems":
                hotel.Click(window, "Gems");
                break;
        }

        hotel.Settle();

        Assert.Equal([multiplier], rewards);
        Assert.Equal(shown * multiplier, window.Money, 6);
        // A lower bound, so other income while the hotel settles does not fail the test.
        Assert.True(hotel.World.Currency.Money.Value >= moneyBefore + (shown * multiplier));
        Assert.Equal(way == "gems" ? 100 - AdvertScreens.OfflineGemsPrice : 100, hotel.World.Currency.Gems.Value);
        Assert.Equal(StateWindow.Close, window.State);
    }

    /// <summary>
    /// The clock has to move between Pause and Resume for the seconds to count as time away;
    /// settling then lets the window reach the state the tests read.
    /// </summary>
    private static void Away(HotelWindows hotel, int seconds)
    {
        hotel.Game.Host.Pause();
        hotel.Game.Host.Clock.Advance(seconds);
        hotel.Game.Host.Resume();
        hotel.Settle();
    }
}
