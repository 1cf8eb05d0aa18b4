/*
 * Checks spending, adding and setting for the double, int and long currencies, with the events
 * they raise. Theories cover prices and refused amounts on a fresh currency with its own log,
 * while the scenarios compare longer runs of events in order. The types differ on purpose in these
 * checks: double money is spent in whole units, and int and double refuse negative additions that
 * long accepts.
 */
using Vesk.Common.Currency;

namespace Vesk.Tests.Common.Currency;

public class CurrencyTests
{
    /// <summary>
    /// Compared with the whole exception message. An ArgumentException given a parameter name
    /// appends it to the message, so adding one would break these tests.
    /// </summary>
    private const string NegativeAmountMessage = "The value cannot be less than zero";

    /// <summary>
    /// Balance and price are compared by their whole parts and the rounded price is taken off.
    /// 150.75 costs 150 and leaves 0.5 of 150.5; 149.99 against 150 is 149 against 150, so 1 is
    /// missing. A price of 0.5 costs nothing. The price rounds down, not towards zero: -5.5 becomes
    /// -6, which turns 10 into 16.
    /// </summary>
    [Theory]
    [InlineData(150.5, 150.75, true, 0.5, "ValueChanged(0.5)")]
    [InlineData(150.5, 150, true, 0.5, "ValueChanged(0.5)")]
    [InlineData(149.99, 150, false, 149.99, "FailedSpend(1)")]
    [InlineData(10.25, 30.9, false, 10.25, "FailedSpend(20)")]
    [InlineData(0.75, 0.5, true, 0.75, "ValueChanged(0.75)")]
    [InlineData(10, -5.5, true, 16, "ValueChanged(16)")]
    public void MoneyIsSpentInWholeUnits(double balance, double price, bool isPaid, double balanceAfter, string announced)
    {
        var money = new DoubleCurrency(balance);
        var log = Watch(money);

        Assert.Equal(isPaid, money.CheckSpend(price));
        // CheckSpend only answers the question; an event from it, even for a price that is too
        // high, would fail here.
        Assert.Empty(log.Entries);
        Assert.Equal(isPaid, money.TrySpend(price));
        Assert.Equal(balanceAfter, money.Value);
        Assert.Equal([announced], log.Entries);
    }

    /// <summary>
    /// One row drives both integer types, with the int arguments widened for the long currency. A
    /// negative price passes and raises the balance: 5 - (-2) = 7.
    /// </summary>
    [Theory]
    [InlineData(5, 8, false, 5, "FailedSpend(3)")]
    [InlineData(5, 5, true, 0, "ValueChanged(0)")]
    [InlineData(5, 6, false, 5, "FailedSpend(1)")]
    [InlineData(5, -2, true, 7, "ValueChanged(7)")]
    public void GemsAndLongAmountsAreSpentExactly(int balance, int price, bool isPaid, int balanceAfter, string announced)
    {
        var gems = new IntCurrency(balance);
        var big = new LongCurrency(balance);
        var gemsLog = Watch(gems);
        var bigLog = Watch(big);

        Assert.Equal(isPaid, gems.CheckSpend(price));
        Assert.Equal(isPaid, big.CheckSpend(price));
        Assert.Equal(isPaid, gems.TrySpend(price));
        Assert.Equal(isPaid, big.TrySpend(price));
        Assert.Equal(balanceAfter, gems.Value);
        Assert.Equal(balanceAfter, big.Value);
        Assert.Equal([announced], gemsLog.Entries);
        Assert.Equal([announced], bigLog.Entries);
    }

    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("adding announces the new amount, then the amount added, also for nothing", log =>
        {
            var money = new DoubleCurrency(1.5);
            var gems = new IntCurrency(2);
            Follow(log, money, "money ");
            Follow(log, gems, "gems ");
            // Zero is a valid amount and raises both events, with the unchanged balance first.
            money.Add(0);
            money.Add(2.25);
            gems.Add(0);
            gems.Add(3);
        }, "money ValueChanged(1.5)", "money Added(0)", "money ValueChanged(3.75)", "money Added(2.25)",
           "gems ValueChanged(2)", "gems Added(0)", "gems ValueChanged(5)", "gems Added(3)"),
        new("setting the amount already held announces again", log =>
        {
            var money = new DoubleCurrency(7);
            Follow(log, money, "");
            money.Set(7);
            // Assigning the property must behave like Set, including the repeated announcement.
            money.Value = 7;
        }, "ValueChanged(7)", "ValueChanged(7)"),
        new("a long amount takes a negative addition and lowers the balance", log =>
        {
            var big = new LongCurrency(5);
            Follow(log, big, "");
            big.Add(-1);
        }, "ValueChanged(4)", "Added(-1)"),
        new("integer amounts wrap around instead of failing", log =>
        {
            var gems = new IntCurrency(int.MaxValue);
            var big = new LongCurrency(long.MaxValue);
            Follow(log, gems, "gems ");
            Follow(log, big, "long ");
            // Spending -1 from int.MaxValue wraps to -2147483648. The next price of 1 is then too
            // high, and the shortfall 1 + 2147483648 wraps in turn to -2147483647.
            gems.TrySpend(-1);
            gems.TrySpend(1);
            gems.Set(int.MaxValue);
            gems.Add(1);
            big.Add(1);
        }, "gems ValueChanged(-2147483648)", "gems FailedSpend(-2147483647)", "gems ValueChanged(2147483647)",
           "gems ValueChanged(-2147483648)", "gems Added(1)", "long ValueChanged(-9223372036854775808)", "long Added(1)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void CurrenciesAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    /// <summary>
    /// NaN compares false with zero in both directions, so a plain "less than zero" test would let
    /// it through; positive infinity would pass that test as well.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-0.001)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void MoneyRefusesANegativeOrEndlessAddition(double amount)
    {
        var money = new DoubleCurrency(12.5);
        var log = Watch(money);

        var error = Assert.Throws<ArgumentException>(() => money.Add(amount));

        Assert.Equal(NegativeAmountMessage, error.Message);
        // The refusal has to come before any change: the balance is intact and no event was
        // raised.
        Assert.Equal(12.5, money.Value);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void GemsRefuseANegativeAddition()
    {
        var gems = new IntCurrency(5);
        var log = Watch(gems);

        var error = Assert.Throws<ArgumentException>(() => gems.Add(-1));

        Assert.Equal(NegativeAmountMessage, error.Message);
        Assert.Equal(5, gems.Value);
        Assert.Empty(log.Entries);
    }

    private static EventLog Watch<T>(ICurrency<T> currency)
    {
        var log = new EventLog();
        Follow(log, currency, "");
        return log;
    }

    /// <summary>
    /// Attaches all three events to one log, so their relative order shows; the prefix separates
    /// currencies that share a log.
    /// </summary>
    private static void Follow<T>(EventLog log, ICurrency<T> currency, string prefix)
    {
        log.Follow(currency, prefix + "ValueChanged");
        currency.FailedSpend += log.Of<T>(prefix + "FailedSpend");
        currency.Added += log.Of<T>(prefix + "Added");
    }
}
