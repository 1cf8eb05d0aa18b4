/*
 * Checks the window life cycle with an instant animation, so that each Open or Close is finished
 * when the call returns. The tests compare three things that must agree: the window's state, the
 * order of its events, and the activity's list of open windows, from which the back key takes the
 * last. Taps and key presses go through the host's input and so cover the wiring of open and close
 * buttons too.
 */
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Vesk.Tests.UI.Windows;

public sealed class WindowTests
{
    [Fact]
    public void An_instant_window_opens_and_closes_within_the_call_and_is_listed_after_it_has_opened()
    {
        using var world = new WindowWorld();
        var window = world.Window<TestWindow, InstantWindowAnimation>("Shop");
        // Starts at -1 so that a handler that never ran can't be mistaken for an empty list.
        var listedAtOpened = -1;
        window.Opened += _ => listedAtOpened = world.Activity._windows.Count;

        window.Open();

        Assert.Equal(new[] { "Shop Opening Opening", "Shop Opened Open" }, world.Events);
        Assert.Equal(0, listedAtOpened);
        Assert.Equal(new[] { window }, world.Activity._windows);
        Assert.True(window.SceneObject.ActiveSelf);

        world.Events.Clear();
        window.Close();

        Assert.Equal(new[] { "Shop Closing Closing", "Shop Closed Close" }, world.Events);
        Assert.Empty(world.Activity._windows);
        Assert.False(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_window_ignores_close_from_its_caller_its_button_and_the_back_key()
    {
        using var world = new WindowWorld();
        var window = world.Window<TestWindow, InstantWindowAnimation>("Tutorial");
        window._closeButtons = new[] { WindowWorld.Button(window.Transform, "Close", 100f, 100f) };
        // The back key works only while the activity is on; without this line the key would be
        // ignored even for an unlocked window.
        world.Activity.IsActive = true;
        window.Open();
        world.Host.Step();
        world.Events.Clear();

        window.IsLocked = true;
        window.Close();
        world.Tap(100f, 100f);
        world.PressBack();

        Assert.Equal(StateWindow.Open, window.State);
        Assert.Empty(world.Events);
        Assert.Equal(new[] { window }, world.Activity._windows);

        window.IsLocked = false;
        // The same tap now closes the window, which proves that the earlier one did hit the button
        // and was stopped by the lock alone.
        world.Tap(100f, 100f);

        Assert.Equal(StateWindow.Close, window.State);
    }

    [Fact]
    public void A_window_opened_twice_stands_twice_and_its_next_closing_takes_out_both()
    {
        using var world = new WindowWorld();
        var first = world.Window<TestWindow, InstantWindowAnimation>("First");
        var second = world.Window<TestWindow, InstantWindowAnimation>("Second");

        first.Open();
        second.Open();
        first.Open();
        // The list does not filter repeats, so the reopened window stands both at its old place
        // and at the end.
        Assert.Equal(new[] { first, second, first }, world.Activity._windows);

        // One Close removes every entry of the window, not just the latest, and leaves the others
        // in order.
        first.Close();
        Assert.Equal(new[] { second }, world.Activity._windows);

        // Closing again is not refused: it plays the close once more and no longer touches the list.
        world.Events.Clear();
        first.Close();
        Assert.Equal(new[] { "First Closing Closing", "First Closed Close" }, world.Events);
        Assert.Equal(new[] { second }, world.Activity._windows);
    }

    /// <summary>
    /// With the activity on, one press closes only Second, the last opened; with it off, both stay
    /// open.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "First", "Second" })]
    [InlineData(true, new[] { "First" })]
    public void The_back_key_closes_the_window_opened_last_only_when_the_activity_is_on(bool isActive, string[] openAfter)
    {
        using var world = new WindowWorld();
        var first = world.Window<TestWindow, InstantWindowAnimation>("First");
        var second = world.Window<TestWindow, InstantWindowAnimation>("Second");
        world.Activity.IsActive = isActive;
        first.Open();
        second.Open();

        world.PressBack();

        var open = new[] { first, second }.Where(window => window.State == StateWindow.Open).Select(window => window.Name);
        Assert.Equal(openAfter, open);
    }

    [Fact]
    public void Buttons_open_their_windows_and_close_buttons_close_their_own()
    {
        using var world = new WindowWorld();
        var shop = world.Window<TestWindow, InstantWindowAnimation>("Shop");
        var mail = world.Window<TestWindow, InstantWindowAnimation>("Mail");
        // The close button is a child of its window, so it can be tapped only while the shop is
        // open.
        shop._closeButtons = new[] { WindowWorld.Button(shop.Transform, "CloseShop", 500f, 500f) };
        // The buttons are 80 wide, so those centred at 100 and 300 cover 60 to 140 and 260 to 340,
        // and a tap can hit only one of them.
        var openShop = WindowWorld.Button(world.Canvas, "OpenShop", 100f, 100f);
        var openMail = WindowWorld.Button(world.Canvas, "OpenMail", 300f, 100f);
        world.Canvas.SceneObject.AddComponent<WindowOpener>(opener => opener._windows =
        [
            new WindowData { Window = shop, OpenButton = openShop },
            new WindowData { Window = mail, OpenButton = openMail },
        ]);

        world.Tap(300f, 100f);
        Assert.Equal((StateWindow.Close, StateWindow.Open), (shop.State, mail.State));

        world.Tap(100f, 100f);
        world.Tap(500f, 500f);
        // The full log shows that each tap affected one window: opening and closing the shop adds
        // no entry for the mail window.
        Assert.Equal(new[] { "Mail Opening Opening", "Mail Opened Open", "Shop Opening Opening", "Shop Opened Open", "Shop Closing Closing", "Shop Closed Close" }, world.Events);
    }
}
