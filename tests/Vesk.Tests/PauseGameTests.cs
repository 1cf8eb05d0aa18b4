/*
 * Tests what happens to timers when the application is paused and resumed. Each test drives a
 * headless host by hand: it steps frames, pauses, steps through the time away and resumes.
 * BuildServices puts the ticker and the pause service into the scene, and Listen records their
 * events in one log, so their order can be checked too.
 */
using Engine;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Vesk.Tests;

public class PauseGameTests
{
    [Fact]
    public void A_pause_counts_the_time_away_and_lets_only_wall_clock_timers_catch_up()
    {
        using var host = new HeadlessHost();
        var (ticker, pause) = BuildServices(host);
        var stay = new ProgressTimer();
        stay.Start(500, 0);
        var cleaning = new TimeTimer();
        cleaning.Add(600);
        host.Steps(3, 0.02f);
        // Listening starts after the first three frames, so their ticks are not in the log.
        var log = Listen(ticker, pause);

        host.Pause();
        host.Steps(251, 0.5f);
        host.Resume();

        // The time away is 251 steps of 0.5, or 125.5 seconds. It is announced before the single
        // Tick, and no TimeTick is raised.
        Assert.Equal(["PauseEnded(125.5)", "Tick"], log.Entries);
        Assert.Equal(500 - 0.06, stay.LeftTime, 5);
        // Both timers ran for three frames of 0.02, but only this one also loses the 125.5
        // seconds.
        Assert.Equal(600 - 0.06 - 125.5, cleaning.LeftTime, 5);

        // The first frames after the return carry no paused span.
        host.Steps(3, 0.02f);
        Assert.Equal(500 - 0.12, stay.LeftTime, 5);
    }

    [Fact]
    public void A_run_that_ended_during_the_pause_stops_on_the_return()
    {
        using var host = new HeadlessHost();
        BuildServices(host);
        var opening = new TimeTimer();
        var stopped = 0;
        opening.Stopped += () => stopped++;
        opening.Add(60);

        host.Pause();
        // Two minutes outlast the 60 seconds added, yet the timer may stop only inside Resume.
        host.Steps(120, 1f);
        Assert.Equal(0, stopped);
        host.Resume();

        Assert.Equal(1, stopped);
        Assert.False(opening.IsActive);
    }

    [Fact]
    public void A_return_without_a_pause_the_service_heard_says_nothing()
    {
        using var host = new HeadlessHost();
        // The pause begins before the services exist, so PauseGame never hears of it and has no
        // span to report on the return.
        host.Pause();
        var (ticker, pause) = BuildServices(host);
        var log = Listen(ticker, pause);
        host.Steps(60);

        host.Resume();

        Assert.Empty(log.Entries);
    }

    private static (TimerTicker Ticker, PauseGame Pause) BuildServices(HeadlessHost host)
    {
        TimerTicker? ticker = null;
        PauseGame? pause = null;
        host.BuildScene(() =>
        {
            var services = new SceneObject("Services");
            ticker = services.AddComponent<TimerTicker>();
            pause = services.AddComponent<PauseGame>();
        });
        return (ticker!, pause!);
    }

    private static EventLog Listen(TimerTicker ticker, PauseGame pause)
    {
        var log = new EventLog();
        pause.PauseEnded += log.Of<double>("PauseEnded");
        ticker.Tick += log.Of("Tick");
        ticker.TimeTick += log.Of<float>("TimeTick");
        return log;
    }
}
