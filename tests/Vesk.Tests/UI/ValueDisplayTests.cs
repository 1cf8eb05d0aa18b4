/*
 * Checks how the count and amount displays turn a number into label text, and when that text
 * follows later changes of the value. A test builds a display inside the world's build callback,
 * hands it a value with Init, changes the value or the object's state, and compares the label. The
 * Build helpers make a scene holding one display, while the Add helpers let a test arrange the
 * root first. The world and the culture scope belong to one test, since xUnit creates a new
 * instance of the class for each case.
 */
using Engine;
using Engine.Interface;
using Vesk.Common.Values;
using Vesk.UI.Display;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI;

public sealed class ValueDisplayTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    private readonly CultureScope _culture = new("");

    public void Dispose()
    {
        _culture.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(1234567, "1\u00A0234\u00A0567")]
    [InlineData(-1234567, "-1\u00A0234\u00A0567")]
    public void A_count_is_grouped_by_threes_whatever_the_player_culture(int value, string text)
    {
        // This scope lies inside the one held by the field and ends first, with the method. Under
        // en-US the grouping sign is a comma, so the expected no-break spaces show that the
        // display does not take its format from the current culture.
        using var english = new CultureScope("en-US");
        var (display, label) = BuildInt();

        display.Init(new IntValue(value));

        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The halves go to the even digit: 12.345 gives 12.34, 12.355 gives 12.36 and 12.5 gives 12.
    /// From a thousand on the decimals setting no longer counts, as 1234 becomes 1.23K with both 0
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(2, 12.345, "12.34")]
    [InlineData(2, 12.355, "12.36")]
    [InlineData(0, 12.5, "12")]
    [InlineData(2, 1234, "1.23K")]
    [InlineData(0, 1234, "1.23K")]
    public void An_amount_is_rounded_below_a_thousand_and_short_from_a_thousand(int decimals, double value, string text)
    {
        var (display, label) = BuildDouble(decimals);

        display.Init(new DoubleValue(value));

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void An_amount_display_follows_its_value_only_while_enabled_and_catches_up_when_enabled()
    {
        var (display, label) = BuildDouble(0);
        var value = new DoubleValue(5);
        display.Init(value);

        value.Set(6);
        Assert.Equal("6", label.Text);

        display.Enabled = false;
        value.Set(7);
        Assert.Equal("6", label.Text);

        // The 7 was set while the display was off, so enabling must read the value again rather
        // than wait for its next change.
        display.Enabled = true;
        Assert.Equal("7", label.Text);

        // A second Init must also drop the first value; otherwise the Set(8) on the old one would
        // overwrite the 1.
        display.Init(new DoubleValue(1));
        value.Set(8);
        Assert.Equal("1", label.Text);
    }

    [Fact]
    public void An_amount_display_on_an_inactive_object_waits_for_it_while_a_count_display_follows_at_once()
    {
        var (amount, amountLabel) = (default(DoubleValueDisplay)!, default(Label)!);
        var (count, countLabel) = (default(IntValueDisplay)!, default(Label)!);
        SceneObject root = null!;
        _world.Build(built =>
        {
            // The root is switched off before the displays are added, so both receive Init without
            // ever having been active.
            root = built;
            root.SetActive(false);
            (amount, amountLabel) = AddDouble(root, 0);
            (count, countLabel) = AddInt(root);
        });
        var money = new DoubleValue(3);
        var gems = new IntValue(4);

        amount.Init(money);
        count.Init(gems);
        gems.Set(5);
        Assert.Equal("5", countLabel.Text);
        Assert.NotEqual("3", amountLabel.Text);

        root.SetActive(true);
        gems.Set(6);
        money.Set(9);
        Assert.Equal("9", amountLabel.Text);
        Assert.Equal("6", countLabel.Text);
    }

    [Fact]
    public void A_count_display_destroyed_before_its_object_was_ever_shown_lets_go_of_its_value()
    {
        IntValueDisplay count = null!;
        Label label = null!;
        _world.Build(root =>
        {
            root.SetActive(false);
            (count, label) = AddInt(root);
        });
        var gems = new IntValue(4);
        count.Init(gems);

        // The object has never been active when it is destroyed, so the count display must release
        // its value without relying on having been shown. The label then keeps the 4 it got from
        // Init.
        Component.Destroy(count.SceneObject);
        _world.Host.Step();
        gems.Set(5);
        gems.Set(6);

        Assert.Equal("4", label.Text);
    }

    private (DoubleValueDisplay, Label) BuildDouble(int decimals)
    {
        (DoubleValueDisplay, Label) made = default;
        // The callback can't return the pair, so it is carried out through the captured local,
        // which is filled once Build has run it.
        _world.Build(root => made = AddDouble(root, decimals));
        return made;
    }

    private (IntValueDisplay, Label) BuildInt()
    {
        (IntValueDisplay, Label) made = default;
        _world.Build(root => made = AddInt(root));
        return made;
    }

    private static (DoubleValueDisplay, Label) AddDouble(SceneObject root, int decimals)
    {
        var text = Pattern(root, "format.value", out var label);
        // The fields are set in the callback of AddComponent, so the display has its text and its
        // number of decimals before Init is called.
        var display = Child(root, "Amount").AddComponent<DoubleValueDisplay>(display => (display._tmpValue, display._rountToUp) = (text, decimals));
        return (display, label);
    }

    private static (IntValueDisplay, Label) AddInt(SceneObject root)
    {
        var owner = Child(root, "Count");
        var label = owner.AddComponent<Label>();
        return (owner.AddComponent<IntValueDisplay>(display => display._tmpValue = label), label);
    }
}
