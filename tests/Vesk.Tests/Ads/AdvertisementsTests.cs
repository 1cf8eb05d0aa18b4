/*
 * Checks the path from a click on a watch control to its reward, with the provider's answers given
 * by hand and time advanced by the headless host. A test answers a loader before the click to get
 * an advert at once, or after it to exercise the wait behind the loading window. Loaders[0] serves
 * the first unit and Loaders[1] the second.
 */
using Vesk.Ads;

namespace Vesk.Tests.Ads;

public sealed class AdvertisementsTests
{
    [Theory]
    [InlineData(false, "unit-a,unit-b")]
    [InlineData(true, "demo-rewarded-yandex,demo-rewarded-yandex")]
    public void Units_load_their_ids_or_the_test_id_in_test_mode(bool isTestMode, string expected)
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider, isTestMode);

        Assert.Equal(expected, string.Join(",", provider.Requests));
        // The scripted provider has not answered yet, so the unit must still be loading.
        Assert.Equal(TypeLoadingAds.Loading, world.First.TypeLoadingAds);
    }

    [Fact]
    public void A_ready_advert_shows_at_once_and_rewards_before_its_dismissal_only_the_asker()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);
        // Answered before the click, so the service has no reason to open its loading window.
        provider.Loaders[0].Answer(true);

        world.Control.WatchAds();
        Assert.False(world.IsLoadingOpen);
        var ad = provider.Showing!;
        ad.Finish(rewarded: true);

        Assert.Equal(["Control True"], world.Rewards);
        // Once dismissed, the used advert is destroyed, which empties Showing, and its unit is
        // already loading the next.
        Assert.Equal(TypeLoadingAds.Loading, world.First.TypeLoadingAds);
        Assert.Null(provider.Showing);
    }

    [Theory]
    [InlineData("dismissed")]
    [InlineData("failed to show")]
    public void An_advert_not_watched_to_its_end_rewards_nothing_and_loads_again(string ending)
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);
        provider.Loaders[0].Answer(true);

        world.Control.WatchAds();
        if (ending == "dismissed")
            provider.Showing!.Finish(rewarded: false);
        else
            provider.Showing!.Fail();

        Assert.Empty(world.Rewards);
        Assert.Equal(TypeLoadingAds.Loading, world.First.TypeLoadingAds);
        // The state alone could be stale. A pending id proves that the loader was really asked
        // again.
        Assert.Equal("unit-a", provider.Loaders[0].Pending);
    }

    [Fact]
    public void A_failed_first_unit_loads_again_and_the_ready_second_one_shows()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);
        provider.Loaders[0].Answer(false);
        provider.Loaders[1].Answer(true);

        // The readiness check is what sends a failed unit to load again. It passes the first unit,
        // restarts it and finds the second one ready.
        Assert.True(world.Service.IsReadyRewardAds());
        Assert.Equal(TypeLoadingAds.Loading, world.First.TypeLoadingAds);

        world.Other.WatchAds();
        provider.Showing!.Finish(rewarded: true);
        Assert.Equal(["Other True"], world.Rewards);
    }

    [Fact]
    public void A_ready_first_unit_leaves_a_failed_one_behind_it_alone()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);
        provider.Loaders[0].Answer(true);
        provider.Loaders[1].Answer(false);

        Assert.True(world.Service.IsReadyRewardAds());
        // The check stops at the first ready unit, so the failed one behind it is not reached and
        // keeps its error.
        Assert.Equal(TypeLoadingAds.Error, world.Second.TypeLoadingAds);
    }

    [Fact]
    public void An_advert_ready_after_three_and_a_half_seconds_shows_at_the_fourth_check()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);

        world.Control.WatchAds();
        Assert.True(world.IsLoadingOpen);
        // The wait looks for an advert once a second. One that loads at 3.5 has missed the third
        // check, is still not shown at 3.8, and appears by 4.1, after the check at 4.
        world.Host.RunFor(3.5);
        provider.Loaders[0].Answer(true);
        world.Host.RunFor(0.3);
        Assert.Null(provider.Showing);
        world.Host.RunFor(0.3);

        Assert.NotNull(provider.Showing);
        Assert.False(world.IsLoadingOpen);
        provider.Showing!.Finish(rewarded: true);
        Assert.Equal(["Control True"], world.Rewards);
    }

    [Fact]
    public void Failing_loads_end_the_wait_after_ten_seconds_and_a_second_click_restarts_it()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);
        provider.Loaders[0].Answer(false);
        provider.Loaders[1].Answer(false);

        world.Control.WatchAds();
        world.Host.RunFor(6);
        // The second click comes at 6 seconds and starts the ten seconds anew. At 15.5 the window
        // is still open, which the first click's limit would have ended at 10, and by 16.5 it has
        // closed.
        world.Other.WatchAds();
        world.Host.RunFor(9.5);
        Assert.True(world.IsLoadingOpen);
        world.Host.RunFor(1);

        Assert.False(world.IsLoadingOpen);
        Assert.False(world.Service.IsWaiting);
        Assert.Null(provider.Showing);
        Assert.Empty(world.Rewards);
    }

    [Theory]
    [InlineData("closed by the player")]
    [InlineData("asking control disabled")]
    public void A_stopped_wait_shows_no_advert_when_one_loads_later(string stop)
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);

        world.Control.WatchAds();
        world.Host.RunFor(1.5);
        if (stop == "closed by the player")
            world.Loading.Close();
        else
            world.Control.SceneObject.SetActive(false);
        // One frame lets the stop take effect before the advert arrives. The 3 seconds after it
        // cover several of the once-a-second checks, so a surviving wait would show the advert.
        world.Host.Step();
        provider.Loaders[0].Answer(true);
        world.Host.RunFor(3);

        Assert.False(world.IsLoadingOpen);
        Assert.False(world.Service.IsWaiting);
        Assert.Null(provider.Showing);
    }

    [Fact]
    public void Disabling_another_control_leaves_the_wait_running()
    {
        var provider = new ScriptedAdProvider();
        using var world = new AdvertWorld(provider);

        world.Control.WatchAds();
        // The wait belongs to the control that asked, so disabling a different one must not end
        // it. The 1.5 seconds take in at least one check.
        world.Other.SceneObject.SetActive(false);
        world.Host.RunFor(1.5);

        Assert.True(world.Service.IsWaiting);
        Assert.True(world.IsLoadingOpen);
    }
}
