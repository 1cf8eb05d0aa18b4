/*
 * Checks when TimerTicker raises its two events, Tick without a value and TimeTick with the
 * seconds gathered since the last one. Tests feed frames of chosen length through the host or call
 * OnTick and OnTimeTick directly. Listen writes down both events with the number of the frame they
 * came in, so one list shows order, length and timing together.
 */
using System.Globalization;
using Engine.Clocks;
using Engine.Diagnostics;
using Engine.Headless;
using Vesk.Time.Timer;

namespace Vesk.Tests.Time.Timer;

public class TimerTickerTests
{
    public static TheoryData<float[], string[]> Cadences => new()
    {
        // Frames of 0.02 s tick every third frame, and what went beyond the interval is dropped.
        {
            Frames(9, 0.02f),
            ["Tick@3", "TimeTick(0.06)@3", "Tick@6", "TimeTick(0.06)@6", "Tick@9", "TimeTick(0.06)@9"]
        },
        // A long frame gives one big tick and carries nothing over.
        {
            [2f, 0.02f, 0.02f, 0.02f],
            ["Tick@1", "TimeTick(2)@1", "Tick@4", "TimeTick(0.06)@4"]
        },
    };

    [Theory]
    [MemberData(nameof(Cadences))]
    public void Ticks_come_once_an_interval_of_frame_time_has_gathered(float[] frames, string[] expected)
    {
        using var host = new HeadlessHost();
        var ticker = TickerScene.Build(host);
        var heard = Listen(ticker);

        foreach (var frame in frames)
            host.Step(frame);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Forced_ticks_raise_one_event_each_and_leave_the_gathered_time_alone()
    {
        using var host = new HeadlessHost();
        var ticker = TickerScene.Build(host);
        var heard = Listen(ticker);

        // Two frames gather 0.04 s, too little for a tick. The forced 0.5 s neither joins nor
        // clears that sum, so the third frame still brings a tick of 0.06.
        host.Steps(2, 0.02f);
        ticker.OnTick();
        ticker.OnTimeTick(0.5f);
        host.Step(0.02f);

        Assert.Equal(["Tick@2", "TimeTick(0.5)@2", "Tick@3", "TimeTick(0.06)@3"], heard);
    }

    [Fact]
    public void A_listener_that_fails_is_reported_once_and_the_others_still_hear_every_tick_in_order()
    {
        using var host = new HeadlessHost();
        var ticker = TickerScene.Build(host);
        // The failing listeners are attached ahead of the recording ones, so an exception that
        // broke off the event would leave the list empty.
        ticker.Tick += () => throw new InvalidOperationException("broken timer text");
        ticker.TimeTick += _ => throw new InvalidOperationException("broken game clock");
        var heard = Listen(ticker);

        host.Steps(6, 0.02f);
        ticker.OnTick();

        Assert.Equal(["Tick@3", "TimeTick(0.06)@3", "Tick@6", "TimeTick(0.06)@6", "Tick@6"], heard);
        // Tick is raised three times and TimeTick twice, so the listeners throw five times in all,
        // yet the log holds one error for each of the two.
        var errors = host.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Assert.Collection(errors,
            tick => Assert.Contains("broken timer text", tick, StringComparison.Ordinal),
            time => Assert.Contains("broken game clock", time, StringComparison.Ordinal));
    }

    private static List<string> Listen(TimerTicker ticker)
    {
        // The frame number is read when the event arrives. Seconds are summed as floats, so they
        // are rounded to three places, and the invariant culture keeps the decimal point the same
        // on any machine.
        var heard = new List<string>();
        ticker.Tick += () => heard.Add($"Tick@{FrameClock.FrameCount}");
        ticker.TimeTick += seconds => heard.Add(string.Create(
            CultureInfo.InvariantCulture, $"TimeTick({Math.Round(seconds, 3)})@{FrameClock.FrameCount}"));
        return heard;
    }

    private static float[] Frames(int count, float seconds) => Enumerable.Repeat(seconds, count).ToArray();
}
