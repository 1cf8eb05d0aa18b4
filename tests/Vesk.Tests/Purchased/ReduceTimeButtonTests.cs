/*
 * Tests a button that sells the rest of a running timer for gems. The constructor builds the
 * button with its label, then gives it a purse of 100 gems and a timer that has no time on it yet.
 * Each test adds time, lets the host run or clicks, and checks the price, the label, the timer and
 * the log. Purchased and FailedSpend share that log, so a refused purchase can be told from a
 * click that did nothing.
 */
using Engine.Interface;
using Vesk.Common.Currency;
using Vesk.Purchased;
using Vesk.Tests.UI;
using Vesk.Time.Timer;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.Purchased;

public sealed class ReduceTimeButtonTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    private readonly EventLog _log = new();
    private readonly IntCurrency _gems = new(100);
    private ReduceTimeButton _button = null!;
    private Label _price = null!;
    private TimeTimer _timer = null!;

    public ReduceTimeButtonTests()
    {
        _world.Build(root =>
        {
            _price = Child(root, "Price").AddComponent<Label>();
            var owner = Child(root, "Button");
            owner.AddComponent<Image>();
            var clickable = owner.AddComponent<Button>();
            _button = owner.AddComponent<ReduceTimeButton>(button => (button._button, button._price) = (clickable, _price));
        });
        _timer = new TimeTimer();
        _button.Init(_gems).SetTimer(_timer);
        _button.Purchased += _log.Of("Purchased");
        _gems.FailedSpend += _log.Of<int>("FailedSpend");
    }

    public void Dispose()
    {
        _timer.Destroy();
        _world.Dispose();
    }

    /// <summary>
    /// Price is the time divided by 7.2 and rounded down: 14.5 gives 2.01 and so 2, while 7.1 gives
    /// 0.99, which would be 0 but is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(7.1, 1)]
    [InlineData(7.2, 1)]
    [InlineData(14.5, 2)]
    [InlineData(720, 100)]
    [InlineData(3600, 500)]
    public void The_price_is_a_gem_per_7_2_seconds_left_rounded_down_and_at_least_one(double left, int gems)
    {
        _timer.Add(left);

        Assert.Equal(gems, _button.Price);
        Assert.Equal(left, _button.Reduce, 6);
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), _price.Text);
    }

    [Fact]
    public void The_price_falls_as_the_timer_runs_and_is_nothing_once_it_stops()
    {
        _timer.Add(14.5);

        // Leaves 7 seconds, less than one gem's worth, so the lowest price applies.
        _world.Host.RunFor(7.5);
        Assert.Equal(1, _button.Price);

        // In all 14.6 seconds have now run against 14.5, so the timer has stopped and the lowest
        // price of 1 no longer applies.
        _world.Host.RunFor(7.1);
        Assert.False(_timer.IsActive);
        Assert.Equal(0, _button.Price);
        Assert.Equal("0", _price.Text);
    }

    [Fact]
    public void A_purchase_takes_all_that_was_left_off_the_timer_and_one_it_cannot_pay_leaves_the_timer_running()
    {
        // 720 seconds cost 100 gems, the whole purse, so the second purchase below finds nothing
        // to pay with.
        _timer.Add(720);
        _world.Click(_button._button);
        Assert.False(_timer.IsActive);
        Assert.Equal(0, _gems.Value);

        _timer.Add(720);
        _world.Click(_button._button);
        Assert.True(_timer.IsActive);

        // No time has run since the failed click, so Price is still the 100 gems that were
        // refused.
        Assert.Equal(["Purchased", $"FailedSpend({_button.Price})"], _log.Entries);
    }

    [Fact]
    public void A_click_while_no_timer_runs_spends_nothing_and_buys_nothing()
    {
        _world.Click(_button._button);
        // The second click covers a timer that has run and was stopped, where the first covers one
        // that was never started.
        _timer.Add(30);
        _timer.Stop();
        _world.Click(_button._button);

        Assert.Empty(_log.Entries);
        Assert.Equal(100, _gems.Value);
    }

    [Fact]
    public void The_price_text_follows_the_price_as_the_timer_runs()
    {
        _timer.Add(3605);
        // Leaves 3604 seconds, or 500.6 gems. The next run leaves 3598.5, or 499.8, so the text
        // has to drop by one.
        _world.Host.RunFor(1);
        Assert.Equal("500", _price.Text);

        _world.Host.RunFor(5.5);
        Assert.Equal("499", _price.Text);
    }

    [Fact]
    public void A_button_shown_on_a_running_timer_prices_it_at_once()
    {
        _button.Enabled = false;
        _timer.Add(720);
        // While disabled the button does not follow the timer, so its price stays 0 until it is
        // enabled.
        Assert.Equal(0, _button.Price);

        _button.Enabled = true;

        Assert.Equal(100, _button.Price);
        Assert.Equal("100", _price.Text);
    }
}
