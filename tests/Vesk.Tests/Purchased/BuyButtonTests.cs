/*
 * Tests the purchase buttons for money, gems and free items, and the target condition that can
 * hold a money button back. Build makes a button with its clickable part and price label already
 * wired, and the test then gives it a balance and a price. Events go into a single log, so the
 * tests check their order as well as their number. Clicks are sent through the interface world to
 * the inner button, not to the purchase component.
 */
using Engine;
using Engine.Interface;
using Vesk.Common.Conditions;
using Vesk.Common.Currency;
using Vesk.Common.Values;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.Tests.UI;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.Purchased;

public sealed class BuyButtonTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    /// <summary>
    /// The expected prices are texts with a decimal point, so the culture is held for the length of
    /// each test.
    /// </summary>
    private readonly CultureScope _culture = new("");
    private readonly EventLog _log = new();

    public void Dispose()
    {
        _culture.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(250, "250")]
    [InlineData(12.5, "12.5")]
    [InlineData(1500, "1.50K")]
    public void A_money_button_shows_its_price_short_from_a_thousand(double price, string text)
    {
        var (button, label) = Build<DoubleBuyButton>();

        button.SetCurrency(new DoubleCurrency(0)).SetPrice(price);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_money_button_follows_the_balance_while_shown_and_a_click_it_cannot_pay_buys_nothing()
    {
        var (button, _) = Build<DoubleBuyButton>();
        var money = new DoubleCurrency(100);
        button.Changed += _log.Of<bool>("Changed");
        button.Purchased += _log.Of("Purchased");
        button.SetCurrency(money).SetPrice(250);

        _world.Click(button._button);
        Assert.Equal(100, money.Value);

        // This brings the balance to exactly the price of 250, which is enough to buy.
        money.Add(150);
        _world.Click(button._button);

        // A disabled button does not follow the balance: 300 would cover the price, yet IsOn stays
        // false until it is enabled again.
        button.Enabled = false;
        money.Add(300);
        Assert.False(button.IsOn);
        button.Enabled = true;

        // In order: 100 is short of 250, 250 covers it, the click spends it all, the purchase is
        // announced, and enabling finds 300. The button is off again before Purchased is raised.
        Assert.Equal(["Changed(False)", "Changed(True)", "Changed(False)", "Purchased", "Changed(True)"], _log.Entries);
        Assert.Equal(300, money.Value);
    }

    [Fact]
    public void A_money_button_with_conditions_is_on_only_while_they_all_hold_as_well()
    {
        var (button, _) = Build<ConditionDoubleBuyButton>();
        var level = new IntValue(1);
        button.SetCurrency(new DoubleCurrency(500)).SetPrice(250);
        // An empty condition holds nothing back, so the balance of 500 against 250 decides alone.
        button.AddCondition(new EmptyCondition());
        Assert.True(button.IsOn);

        button.AddCondition(new TargetIntValueCondition(level, 3));
        Assert.False(button.IsOn);

        // Reaching the target exactly is enough, and the button notices without being asked again.
        level.Set(3);
        Assert.True(button.IsOn);
    }

    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(true, 29, true)]
    [InlineData(false, 29, false)]
    [InlineData(false, 30, true)]
    public void A_gems_button_is_on_while_the_balance_covers_the_price_unless_always_active(bool isAlwaysActive, int gems, bool isOn)
    {
        var (button, _) = Build<IntBuyButton>(button => button._isAlwaysActive = isAlwaysActive);
        // The balance starts on the other side of the price from the expected answer, so the
        // result has to come from the change made by Set. For 29 gems it starts at 100 and must
        // turn off, and for 30 it starts at 0 and must turn on.
        var balance = new IntCurrency(isOn ? 0 : 100);

        button.Init(balance).SetPrice(30);
        balance.Set(gems);

        Assert.Equal(isOn, button.IsOn);
    }

    [Fact]
    public void A_gems_button_can_show_the_balance_beside_its_price_and_buys_on_a_click()
    {
        var (button, label) = Build<IntBuyButton>(button => button._isRenderTotalCurrency = true);
        var gems = new IntCurrency(1250);
        button.Purchased += _log.Of("Purchased");

        button.Init(gems).SetPrice(30);
        Assert.Equal("30 (1.25K)", label.Text);

        _world.Click(button._button);
        Assert.Equal(["Purchased"], _log.Entries);
        // 1250 less the price of 30 is 1220, so the balance in the text was redrawn after the
        // purchase.
        Assert.Equal("30 (1.22K)", label.Text);
    }

    [Fact]
    public void A_price_replaced_while_the_gems_button_is_shown_is_the_one_it_follows()
    {
        var (button, label) = Build<IntBuyButton>(button => button._isAlwaysActive = false);
        var gems = new IntCurrency(40);
        var first = new IntValue(30);
        var second = new IntValue(60);
        button.Init(gems).SetPrice(first);
        Assert.True(button.IsOn);

        button.SetPrice(second);
        Assert.False(button.IsOn);
        Assert.Equal("60", label.Text);

        // The replaced price rises to 100 and must no longer count. The new one falls to 35, which
        // the 40 gems cover.
        first.Set(100);
        second.Set(35);
        Assert.True(button.IsOn);
        Assert.Equal("35", label.Text);
    }

    [Fact]
    public void A_target_condition_reports_its_progress_on_every_change_and_listens_only_while_active()
    {
        var count = new IntValue(3);
        var condition = new TargetIntValueCondition(count, 5);
        condition.CorrectChanged += _log.Of<bool>("CorrectChanged");
        // The event carries two arguments while the log helper takes one, so both are joined into
        // a single string.
        condition.ProgressChanged += (target, value) => _log.Of<string>("ProgressChanged")($"{target}, {value}");

        count.Set(4);
        count.Set(5);
        condition.SetActive(false);
        // The count changes while the condition is inactive, so this must not be reported when it
        // happens.
        count.Set(2);
        condition.SetActive(false);
        condition.SetActive(true);

        // The count reached 5 only once, so the second (5, 5) comes from a SetActive call and not
        // from a change. The fall to 2 is reported once, after the condition has been switched
        // off. CorrectChanged comes before ProgressChanged whenever both are raised.
        Assert.Equal(
        [
            "ProgressChanged(5, 4)", "CorrectChanged(True)", "ProgressChanged(5, 5)", "ProgressChanged(5, 5)",
            "CorrectChanged(False)", "ProgressChanged(5, 2)",
        ], _log.Entries);
        Assert.False(condition.IsCorrect);
    }

    [Fact]
    public void A_free_purchase_only_says_it_was_bought()
    {
        FreePurchaseButton free = null!;
        // Built by hand because the switch in Build has no case for this button and would leave it
        // unwired.
        _world.Build(root => free = root.AddComponent<FreePurchaseButton>(free => free._button = ClickableButton(root)));
        free.Purchased += _log.Of("Purchased");

        _world.Click(free._button);

        Assert.Equal(["Purchased"], _log.Entries);
    }

    private (T Button, Label Price) Build<T>(Action<T>? setup = null) where T : Engine.Component, new()
    {
        T button = null!;
        Label label = null!;
        _world.Build(root =>
        {
            label = Child(root, "Price").AddComponent<Label>();
            var clickable = ClickableButton(root);
            button = root.AddComponent<T>(button =>
            {
                // A type derived from one of these matches the same case, while a button of
                // another type gets no wiring and must be handled in setup.
                switch (button)
                {
                    case DoubleBuyButton money:
                        (money._button, money._priceTmp) = (clickable, label);
                        break;
                    case IntBuyButton gems:
                        (gems._button, gems._priceTmp) = (clickable, label);
                        break;
                }

                // Runs after the wiring, so a test's own setup can rely on it or override it.
                setup?.Invoke(button);
            });
        });
        return (button, label);
    }

    private static Button ClickableButton(SceneObject root)
    {
        var owner = Child(root, "Button");
        owner.AddComponent<Image>();
        return owner.AddComponent<Button>();
    }
}
