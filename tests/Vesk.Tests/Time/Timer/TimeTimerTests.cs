/*
 * Checks TimeTimer, which measures a run by wall-clock dates instead of adding up tick lengths, so
 * a run can go on while the game is closed. Restores and Runs hold event scenarios built by the
 * helpers of similar name; both use Watch to record the events, then log the final state. The
 * remaining tests move the host's clock by frames or by hand and compare times, progress and saved
 * dates. The clock stands at TickerScene.Opening until the first frame, so in the scenarios the
 * present is second 0.
 */
using Engine.Headless;
using Vesk.Time.Timer;
using Vesk.Time.Timer.Data;
using static Vesk.Tests.Time.Timer.TickerScene;

namespace Vesk.Tests.Time.Timer;

public class TimeTimerTests
{
    private const string SummerTimeZone = "Europe/Berlin";

    /// <summary>
    /// Dates are seconds from the opening, which is also the moment of reading. A run from -30 to
    /// 90 therefore has 90 s left of a target of 120. An unusable date is replaced by the present:
    /// as a start it shortens the target to 90, as an end it leaves nothing to run.
    /// </summary>
    public static TheoryData<EventScenario> Restores => new()
    {
        Restore("a run that ends in the future goes on, measured from its saved start",
            Record(true, -30, 90), "Started", "Tick(90)", "active(True)", "target(120)"),
        Restore("a run that ended while the game was closed stays silent", Record(true, -100, -1), "active(False)", "target(0)"),
        Restore("a run that ends at the moment of reading has ended", Record(true, -100, 0), "active(False)", "target(0)"),
        Restore("a run that was not running stays idle", Record(false, -30, 90), "active(False)", "target(0)"),
        Restore("a record never written is an idle timer", default, "active(False)", "target(0)"),
        Restore("a missing start reads as the moment of reading",
            new TimerData { IsActive = true, EndDate = FileTime(90) }, "Started", "Tick(90)", "active(True)", "target(90)"),
        Restore("an end no calendar holds reads as the moment of reading",
            new TimerData { IsActive = true, StartDate = FileTime(-30), EndDate = long.MaxValue }, "active(False)", "target(0)"),
        Restore("a negative end reads as the moment of reading",
            new TimerData { IsActive = true, StartDate = FileTime(-30), EndDate = -1 }, "active(False)", "target(0)"),
        Restore("a start no calendar holds reads as the moment of reading",
            new TimerData { IsActive = true, StartDate = long.MinValue, EndDate = FileTime(90) },
            "Started", "Tick(90)", "active(True)", "target(90)"),
    };

    /// <summary>
    /// No frame passes in these cases, so the clock stands still and the logged numbers come from
    /// the changes alone. Adding time raises a Tick with the new time left at once, without waiting
    /// for the tick source.
    /// </summary>
    public static TheoryData<EventScenario> Runs => new()
    {
        Run("a run of 30 s lengthened by 10 s starts once and ends 40 s after its start", timer =>
        {
            timer.Add(30);
            timer.Add(10);
        }, "Started", "Tick(30)", "Tick(40)", "target(40)"),
        Run("a run of no length starts and stops at once", timer => timer.Add(0), "Started", "Stopped", "target(0)"),
        Run("a second stop says nothing", timer =>
        {
            // Stopping keeps the target at 30, while the next case, where shortening uses up the
            // run, ends with a target of 0.
            timer.Add(30);
            timer.Stop();
            timer.Stop();
        }, "Started", "Tick(30)", "Stopped", "target(30)"),
        Run("shortening re-reads the clock and stops the run once its end has passed", timer =>
        {
            timer.Add(30);
            timer.Reduce(10);
            timer.Reduce(20);
        }, "Started", "Tick(30)", "Tick(20)", "Stopped", "target(0)"),
        Run("an idle timer ignores shortening and stopping", timer =>
        {
            timer.Reduce(5);
            timer.Stop();
        }, "target(0)"),
        Run("a stopped timer starts a fresh run", timer =>
        {
            // The target of 5 shows that nothing of the stopped run's 30 s is carried into the new
            // one.
            timer.Add(30);
            timer.Stop();
            timer.Add(5);
        }, "Started", "Tick(30)", "Stopped", "Started", "Tick(5)", "target(5)"),
        Run("picking up a saved run on a running timer moves its dates and still hears one tick at a time", timer =>
        {
            // The record replaces the dates instead of lengthening the run: 60 - (-10) gives a
            // target of 70. The first Tick(60) comes from picking up the record and the second
            // from OnTick; a doubled subscription would add a third.
            timer.Add(30);
            timer.Add(Record(true, -10, 60));
            TimerTicker.Instance!.OnTick();
        }, "Started", "Tick(30)", "Started", "Tick(60)", "Tick(60)", "target(70)"),
        Run("a run stopped by an earlier listener of the same tick hears nothing more", timer =>
        {
            // The other timer starts first and so hears the tick first. Its handler is attached
            // after its own Add, whose immediate Tick therefore stops nothing, and it is not
            // watched, so its events stay out of the log.
            var upgrade = new TimeTimer();
            upgrade.Add(100);
            upgrade.Tick += _ => timer.Stop();
            timer.Add(30);
            TimerTicker.Instance!.OnTick();
        }, "Started", "Tick(30)", "Stopped", "target(30)"),
        Run("a destroyed timer no longer hears the tick source", timer =>
        {
            // Destroying detaches the timer without raising Stopped and leaves its target at 30.
            timer.Add(30);
            timer.Destroy();
            TimerTicker.Instance!.OnTick();
        }, "Started", "Tick(30)", "target(30)"),
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void Saved_runs_are_picked_up_only_while_they_still_run(EventScenario scenario)
    {
        scenario.Verify();
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Runs_start_lengthen_shorten_and_stop(EventScenario scenario)
    {
        scenario.Verify();
    }

    [Fact]
    public void The_clock_is_reread_on_every_tick_and_the_run_ends_on_the_first_tick_past_its_end()
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var log = new EventLog();
        var pause = Watch(log, new TimeTimer());

        // A frame of 0.05 s is long enough for a tick of its own. The fifth one brings the 0.25 s
        // to their end and raises Stopped in place of a Tick; the sixth must add nothing.
        pause.Add(0.25);
        host.Steps(6, 0.05f);

        Assert.Equal(["Started", "Tick(0.25)", "Tick(0.2)", "Tick(0.15)", "Tick(0.1)", "Tick(0.05)", "Stopped"], log.Entries);
    }

    [Fact]
    public void The_saved_form_starts_at_the_moment_of_the_save()
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var upgrade = new TimeTimer();

        upgrade.Add(90);
        var running = upgrade.GetData();
        // Once stopped, the timer saves the present as both start and end, so the old end 90 s
        // ahead does not survive in the record.
        upgrade.Stop();
        var idle = upgrade.GetData();

        Assert.Equal(Record(true, 0, 90), running);
        Assert.Equal(Record(false, 0, 0), idle);
    }

    [Fact]
    public void Progress_is_the_share_still_to_go_and_a_timer_that_never_ran_shows_it_whole()
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var upgrade = new TimeTimer();
        Assert.Equal(1, upgrade.GetProgress());

        upgrade.Add(40);
        // Advancing the clock runs no frame, so the tick is raised by hand to make the timer read
        // the new time: 30 of 40 s are left, a share of 0.75.
        host.Clock.Advance(10);
        TimerTicker.Instance!.OnTick();
        Assert.Equal(0.75, upgrade.GetProgress());

        // A stopped timer shows 0, unlike one that never ran, which shows 1.
        upgrade.Stop();
        Assert.Equal(0, upgrade.GetProgress());
    }

    [Fact]
    public void Lengths_no_calendar_holds_end_the_run_at_the_calendars_edge_instead_of_failing()
    {
        using var host = new HeadlessHost();
        TickerScene.Build(host);
        var bonus = new TimeTimer();

        // Adding 1e300 seconds to a DateTime directly would throw. The end is held at
        // DateTime.MaxValue instead, and the huge reduction below likewise ends the run without an
        // exception.
        bonus.Add(1e300);
        Assert.True(bonus.IsActive);
        Assert.Equal(DateTime.MaxValue.ToFileTimeUtc(), bonus.GetData().EndDate);

        bonus.Reduce(double.MaxValue);
        Assert.False(bonus.IsActive);

        // Not a number must neither throw nor leave a run behind.
        bonus.Add(double.NaN);
        Assert.False(bonus.IsActive);
    }

    /// <summary>
    /// Of 600 s, 10 pass before the save, leaving 590. Closed for 300 s leaves 290, for 589 s
    /// leaves 1, and after 595 s the end is 5 s past, so the timer comes back idle.
    /// </summary>
    [Theory]
    [InlineData(300, true, 290)]
    [InlineData(589, true, 1)]
    [InlineData(595, false, 0)]
    public void A_run_saved_on_closing_goes_on_while_the_game_is_closed(double closedSeconds, bool resumed, double left)
    {
        TimerData saved;
        DateTime closedAt;
        using (var host = new HeadlessHost())
        {
            TickerScene.Build(host);
            var upgrade = new TimeTimer();
            upgrade.Add(600);
            host.RunFor(10, 0.05f);
            saved = upgrade.GetData();
            // The closing moment is taken from the first host's clock, because the second host
            // must begin exactly closedSeconds after it.
            closedAt = host.Clock.UtcNow;
            // The timer lets go of its tick source while the first host still exists.
            upgrade.Destroy();
        }

        using var reopened = new HeadlessHost(new HeadlessOptions { StartTimeUtc = closedAt.AddSeconds(closedSeconds) });
        TickerScene.Build(reopened);
        var restored = new TimeTimer(saved);

        Assert.Equal(resumed, restored.IsActive);
        Assert.Equal(left, restored.LeftTime, 3);
        if (!resumed)
            return;

        // The rebuilt run counts from the save, so its full length is what was left then.
        Assert.Equal(left / 590, restored.GetProgress(), 3);
        // Half a second fits even the shortest resumed case, which has 1 s left, so the restored
        // run is still going when it is read.
        reopened.RunFor(0.5, 0.05f);
        Assert.Equal(left - 0.5, restored.LeftTime, 3);
    }

    [Theory]
    [InlineData(3, 29)]
    [InlineData(10, 25)]
    public void A_change_of_summer_time_neither_stretches_nor_shortens_a_run(int month, int day)
    {
        // A machine without zone data has no summer time to show.
        if (!TimeZoneInfo.TryFindSystemTimeZoneById(SummerTimeZone, out _))
            return;
        // Declared before the host, so the zone is put back only after the host has been disposed.
        using var zone = new TimeZoneScope(SummerTimeZone);
        // The clocks of Berlin turn at 01:00 universal time on these days.
        var beforeTurn = new DateTime(2026, month, day, 0, 59, 0, DateTimeKind.Utc);
        // The run starts at 00:59 and ends at 01:01 universal time, with the turn in its middle.
        // Subtracting plain local times would put the time left an hour off.
        var afterTurn = beforeTurn.AddMinutes(2);
        // Makes sure that the zone took effect; without a turn between the two moments the checks
        // below would prove nothing.
        Assert.NotEqual(beforeTurn.ToLocalTime().IsDaylightSavingTime(), afterTurn.ToLocalTime().IsDaylightSavingTime());
        using var host = new HeadlessHost(new HeadlessOptions { StartTimeUtc = beforeTurn });
        TickerScene.Build(host);
        var cleaning = new TimeTimer();

        cleaning.Add(120);
        host.Step(60);

        Assert.True(cleaning.IsActive);
        Assert.Equal(60, cleaning.LeftTime, 6);
        Assert.Equal(afterTurn.ToLocalTime(), cleaning.EndTime);
        Assert.Equal(afterTurn.ToFileTimeUtc(), cleaning.GetData().EndDate);
        // In October the local time 02:01 comes twice that night. The end is the second of them
        // and must still lead to the same file time.
        Assert.Equal(afterTurn.ToLocalTime().ToFileTime(), cleaning.GetData().EndDate);
    }

    private static EventScenario Restore(string name, TimerData record, params string[] expected) =>
        new(name, log =>
        {
            using var host = new HeadlessHost();
            TickerScene.Build(host);
            // The timer is made empty and given the record through Add, so the listeners are in
            // place before a restored run announces itself. Passing the record to the constructor
            // would start the run before anyone listens.
            var timer = Watch(log, new TimeTimer());
            timer.Add(record);
            log.Of<bool>("active")(timer.IsActive);
            log.Of<double>("target")(timer.TargetTime);
        }, expected);

    private static EventScenario Run(string name, Action<TimeTimer> run, params string[] expected) =>
        new(name, log =>
        {
            using var host = new HeadlessHost();
            TickerScene.Build(host);
            var timer = Watch(log, new TimeTimer());
            run(timer);
            log.Of<double>("target")(timer.TargetTime);
        }, expected);

    private static TimeTimer Watch(EventLog log, TimeTimer timer)
    {
        timer.Started += log.Of("Started");
        timer.Stopped += log.Of("Stopped");
        var tick = log.Of<double>("Tick");
        // A frame of 0.05f is slightly longer than 0.05 s, so the time left has stray digits;
        // rounding to six places turns 0.1999999993 into 0.2 for the text comparison.
        timer.Tick += left => tick(Math.Round(left, 6));
        return timer;
    }

    /// <summary>
    /// Takes both moments in seconds from the opening; negative values lie before it.
    /// </summary>
    private static TimerData Record(bool isActive, double startFromOpening, double endFromOpening) => new()
    {
        IsActive = isActive,
        StartDate = FileTime(startFromOpening),
        EndDate = FileTime(endFromOpening),
    };
}
