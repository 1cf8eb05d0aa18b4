/*
 * Checks when the money bonus is offered, taken or refused, and how watched adverts lengthen the
 * double money bonus. ReadyAfter measures in game time how long the bonus takes to become ready
 * and checks that its side button follows. The tests click the controls of the real hotel and let
 * it settle before they read windows, money and timers.
 */
using Game.Purchasing.Bonuses;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;
using Game.Tests.Fixtures;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class MoneyBonusWindowsTests
{
    /// <summary>
    /// A watched advert brings a pause of 240 seconds before the next offer, a refusal one of 120.
    /// </summary>
    [Theory]
    [InlineData(true, 240)]
    [InlineData(false, 120)]
    public void The_side_button_slides_in_when_the_bonus_is_ready_and_again_after_a_watch_or_a_refusal(bool watches, double pause)
    {
        using var hotel = new HotelWindows();
        var bonus = hotel.Game.GameInfo.Purchases.AdsBonuses.MoneyBonus;
        var checker = HotelWindows.Find<MoneyBonusOfferChecker>();
        var window = HotelWindows.Find<MoneyBonusWindow>();
        var waitedFirst = ReadyAfter(hotel, bonus, checker);
        var money = hotel.World.Currency.Money.Value;

        hotel.Click(checker._openBonusButton!.SceneObject);
        hotel.Settle();
        Assert.Equal(StateWindow.Open, window.State);
        // Read while the window is open, to be compared with the money gained after it closes.
        var reward = window.Reward;
        if (watches)
        {
            hotel.Click(window, "Advert");
            hotel.WatchAdvert();
        }
        else
        {
            window.Close();
        }

        hotel.Settle();
        var afterClose = hotel.World.Currency.Money.Value - money;
        var waitedAgain = ReadyAfter(hotel, bonus, checker);

        Assert.InRange(waitedFirst, 100, 120);
        Assert.Equal(StateWindow.Close, window.State);
        // Works both ways: after a watch the gain reaches the reward, and after a refusal it must
        // stay below it.
        Assert.Equal(watches, afterClose >= reward);
        // The second wait is measured only after the window has settled, so part of the pause may
        // be over. A refusal allows 119 to 121.2 seconds; a watch lowers the lower limit by the
        // length of the advert too.
        Assert.InRange(waitedAgain, pause - 1 - (watches ? LocalAdSeconds : 0), pause + 1.2);
        Assert.True(checker._movableSide!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_checker_disabled_before_the_offer_notices_it_once_enabled_again()
    {
        using var hotel = new HotelWindows();
        var bonus = hotel.Game.GameInfo.Purchases.AdsBonuses.MoneyBonus;
        var checker = HotelWindows.Find<MoneyBonusOfferChecker>();
        checker.SceneObject.SetActive(false);
        // The bonus becomes ready while the checker is disabled, so the checker can't have seen
        // that moment and must find out by itself later.
        hotel.Game.RunUntil(bonus.IsReady);
        hotel.Game.Play(3);
        Assert.False(checker.IsReady);

        checker.SceneObject.SetActive(true);
        // Slightly more than the 1.1 seconds in which ReadyAfter expects a running checker to
        // notice.
        hotel.Game.Play(1.2);

        Assert.True(checker.IsReady);
    }

    [Fact]
    public void Each_advert_in_the_double_money_window_adds_twenty_minutes_and_the_window_stays_open()
    {
        using var hotel = new HotelWindows();
        var window = HotelWindows.Find<TemporaryMoneyBonusWindow>();
        var display = HotelWindows.Find<TemporaryMoneyBonusDisplay>();
        var timer = hotel.Game.GameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.Timer;

        hotel.Click(display.SceneObject);
        hotel.Settle();
        // The second round shows that the button works again after an advert and that the time
        // adds up instead of starting over.
        for (var i = 0; i < 2; i++)
        {
            hotel.Click(window, "Advert");
            hotel.WatchAdvert();
        }

        hotel.Settle();

        Assert.Equal(StateWindow.Open, window.State);
        // The timer already runs during the second advert, so the lower limit allows for its
        // length and 3 more seconds.
        Assert.InRange(timer.LeftTime, (2 * TemporaryMoneyBonus.BonusTime) - LocalAdSeconds - 3, 2 * TemporaryMoneyBonus.BonusTime);
        Assert.True(window._activelySwitch!.IsOn);
        Assert.True(display._activeSwitch!.IsOn);
    }

    /// <summary>
    /// The countdown of the card plus one second of slack.
    /// </summary>
    private const double LocalAdSeconds = Vesk.Ads.Provider.LocalAdCard.CountdownSeconds + 1;

    // Seconds of play until the bonus is ready, and checks the side button follows within a second.
    private static double ReadyAfter(HotelWindows hotel, MoneyBonus bonus, MoneyBonusOfferChecker checker)
    {
        var start = hotel.Game.Host.Clock.UtcNow;
        // The bonus must not be on offer yet, otherwise the measured wait would mean nothing.
        Assert.False(checker.IsReady);
        hotel.Game.RunUntil(bonus.IsReady);
        var readyAt = hotel.Game.Host.Clock.UtcNow;
        hotel.Game.RunUntil(() => checker.IsReady);
        Assert.InRange((hotel.Game.Host.Clock.UtcNow - readyAt).TotalSeconds, 0, 1.1);
        // Gives the button time to slide in, as the caller clicks it next; this half second is not
        // part of the returned wait.
        hotel.Game.Play(0.5);
        return (readyAt - start).TotalSeconds;
    }
}
