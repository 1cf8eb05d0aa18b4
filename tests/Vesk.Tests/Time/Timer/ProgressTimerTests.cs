/*
 * Checks how a ProgressTimer counts down the seconds handed to it by the scene's TimerTicker, and
 * how it is rebuilt from saved data. The cases in Runs go through the Run helper, which sets up a
 * fresh host, tick source and timer and records the timer's events as text in the order they come.
 * The other tests read the timer's state directly. The tick source has to stand in the scene
 * before a timer starts, so the host and TickerScene.Build come first.
 */
using Engine.Headless;
using Vesk.Time.Timer;
using Vesk.Time.Timer.Data;

namespace Vesk.Tests.Time.Timer;

public class ProgressTimerTests
{
    public static TheoryData<EventScenario> Runs => new()
    {
        Run("a run without a share left starts whole, one with a share left starts there", (ticker, stay, log) =>
        {
            stay.Start(10, 0);
            log.Of<double>("left")(stay.LeftTime);
            stay.Start(10, 4);
            log.Of<double>("left")(stay.LeftTime);
        }, "Started", "left(10)", "Started", "left(4)"),
        Run("a restart announces a new start and still counts each tick once", (ticker, stay, _) =>
        {
            // Had the second start left the first subscription in place, the one tick of 1 s would
            // be logged twice; a single Tick(4) is 5 - 1.
            stay.Start(10, 0);
            stay.Start(5, 0);
            ticker.OnTimeTick(1);
        }, "Started", "Started", "Tick(4)"),
        Run("a tick longer than what is left stops the run, then completes it", (ticker, stay, log) =>
        {
            // 0.03 - 0.05 would be below zero, yet the time left ends at exactly 0, and the last
            // tick raises no Tick event.
            stay.Start(1, 0.03);
            ticker.OnTimeTick(0.05f);
            log.Of<double>("left")(stay.LeftTime);
        }, "Started", "Stopped", "Completed", "left(0)"),
        Run("a stop is not a completion, and a second stop says nothing", (ticker, stay, _) =>
        {
            stay.Start(10, 0);
            stay.Stop();
            stay.Stop();
            ticker.OnTimeTick(1);
        }, "Started", "Stopped"),
        Run("shortening counts as a tick, in a tick's precision", (_, stay, _) =>
        {
            stay.Start(10, 0);
            // The amount passes through a float: 0.1f is about 0.10000000149, which gives
            // 9.899999998509884 instead of 9.9. The second call exceeds what is left and so
            // completes the run.
            stay.Reduce(0.1);
            stay.Reduce(10);
        }, "Started", "Tick(9.899999998509884)", "Stopped", "Completed"),
        Run("an idle timer ignores shortening, stopping and ticks", (ticker, stay, _) =>
        {
            stay.Reduce(5);
            stay.Stop();
            ticker.OnTimeTick(1);
        }),
        Run("a destroyed timer no longer hears the tick source", (ticker, stay, log) =>
        {
            stay.Start(10, 0);
            stay.Destroy();
            ticker.OnTimeTick(1);
            log.Of<double>("left")(stay.LeftTime);
        }, "Started", "left(10)"),
        Run("a run stopped by an earlier listener of the same tick does not complete", (ticker, stay, _) =>
        {
            // The service starts first and so hears the tick first. Its handler stops the stay,
            // which had only 0.03 s left and would otherwise have completed on this very tick.
            var service = new ProgressTimer();
            service.Start(10, 0);
            service.Tick += _ => stay.Stop();
            stay.Start(1, 0.03);
            ticker.OnTimeTick(0.05f);
        }, "Started", "Stopped"),
    };

    /// <summary>
    /// Columns are the saved record, whether the rebuilt timer runs, and what it saves in turn. A
    /// running record with 0 left starts whole, and one that was not running loses its times.
    /// </summary>
    public static TheoryData<ProgressTimerData, bool, ProgressTimerData> Records => new()
    {
        { Record(true, 10, 4), true, Record(true, 10, 4) },
        { Record(true, 10, 0), true, Record(true, 10, 10) },
        { Record(false, 10, 4), false, Record(false, 0, 0) },
        { default, false, default },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Runs_start_count_down_and_stop(EventScenario scenario)
    {
        scenario.Verify();
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_saved_run_starts_again_only_when_it_was_running(ProgressTimerData saved, bool resumed, ProgressTimerData expected)
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);

        var stay = new ProgressTimer(saved);

        Assert.Equal(resumed, stay.IsActive);
        Assert.Equal(expected, stay.GetData());
    }

    [Fact]
    public void A_run_counts_the_frame_time_of_the_ticks()
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var stay = new ProgressTimer();
        var completed = 0;
        stay.Completed += () => completed++;

        // Three frames of 0.02 s make one tick of 0.06, so 0.04 is left; the next tick of 0.06
        // goes past the end and completes the run once.
        stay.Start(0.1, 0);
        host.Steps(3, 0.02f);
        Assert.Equal(0.04, stay.LeftTime, 6);
        host.Steps(3, 0.02f);

        Assert.False(stay.IsActive);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(10, 0, 1)]
    [InlineData(10, 4, 0.4)]
    public void Progress_is_the_share_still_to_go_and_a_run_of_no_length_shows_it_whole(double target, double left, double progress)
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var stay = new ProgressTimer();

        stay.Start(target, left);

        Assert.Equal(progress, stay.GetProgress());
    }

    private static EventScenario Run(string name, Action<TimerTicker, ProgressTimer, EventLog> run, params string[] expected) =>
        new(name, log =>
        {
            using var host = new HeadlessHost();
            var ticker = TickerScene.Build(host);
            var stay = new ProgressTimer();
            // Listeners are attached before the scenario body runs, so that the very first Started
            // is recorded.
            stay.Started += log.Of("Started");
            stay.Stopped += log.Of("Stopped");
            stay.Completed += log.Of("Completed");
            stay.Tick += log.Of<double>("Tick");
            run(ticker, stay, log);
        }, expected);

    private static ProgressTimerData Record(bool isActive, double target, double left) => new()
    {
        IsActive = isActive,
        TargetTime = target,
        LeftTime = left,
    };
}
