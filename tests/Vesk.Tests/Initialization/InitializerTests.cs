/*
 * Checks the start and tear-down sequence of Initializer: a list run within the call, a list
 * spread over frames by a time budget, and the announcement at the end. Entries write their names
 * into a shared journal and advance a scripted clock to pretend that they took time. Tests fill
 * the component lists, call Init, Destroy or DestroyOverFrames, step the host frame by frame, and
 * compare the journal and the number of announcements. An instance of the class serves one test,
 * so journal, host and counter start afresh.
 */
using Engine;
using Engine.Headless;
using Vesk.Initialization;

namespace Vesk.Tests.Initialization;

public sealed class InitializerTests : IDisposable
{
    private readonly List<string> _journal = new();
    /// <summary>
    /// With the wall clock cut off from the frames, time passes only where a test or an entry
    /// advances it, which makes the budget checks exact.
    /// </summary>
    private readonly HeadlessHost _host = new(new HeadlessOptions { WallClockFollowsFrames = false });
    private int _raised;

    public InitializerTests()
    {
        Initializer.Initialized += InitializerOnInitialized;
    }

    public void Dispose()
    {
        // Initialized is a static event; without this the handler would stay attached after the
        // test and keep this object alive.
        Initializer.Initialized -= InitializerOnInitialized;
        _host.Dispose();
    }

    [Fact]
    public void The_immediate_list_runs_in_order_within_the_call_and_skips_empty_slots()
    {
        var initializer = Build(
            immediate: new Component?[] { Entry("a"), null, Entry("b") },
            sliced: Array.Empty<Component?>());

        initializer.Init();

        // Checked without stepping a frame, so both entries must have run inside Init itself.
        Assert.Equal(new[] { "a", "b" }, _journal);
    }

    [Fact]
    public void An_empty_time_sliced_list_announces_two_frames_later()
    {
        var initializer = Build(Array.Empty<Component?>(), Array.Empty<Component?>());

        initializer.Init();
        _host.Step();
        Assert.Equal(0, _raised);
        _host.Step();
        Assert.Equal(1, _raised);
        // Further frames must not raise the announcement a second time.
        _host.Steps(3);
        Assert.Equal(1, _raised);
    }

    [Fact]
    public void Time_sliced_entries_share_a_frame_until_more_than_the_budget_has_passed()
    {
        // Each entry takes 30 ms and frames are 10 ms apart: the check before the fourth entry sees
        // exactly 100 ms, which is within the budget, so only the fifth waits for the next frame.
        var initializer = Build(Array.Empty<Component?>(), ThirtyMillisecondEntries(5));

        initializer.Init();
        StepTenMilliseconds();
        Assert.Equal(new[] { "e1", "e2", "e3", "e4" }, _journal);

        StepTenMilliseconds();
        Assert.Equal(5, _journal.Count);
        // The fifth entry ran in this frame, but the announcement waits for the frame after the
        // last entry.
        Assert.Equal(0, _raised);

        StepTenMilliseconds();
        Assert.Equal(1, _raised);
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_stops_the_start_before_anything_after_it()
    {
        var initializer = Build(
            immediate: new Component?[] { Entry("a"), NotAnEntry(), Entry("b") },
            sliced: Array.Empty<Component?>());

        // The cast fails inside Init and reaches the caller. Entry "a" has already run by then,
        // "b" is never reached, and the frames that follow show that no announcement comes later.
        Assert.Throws<InvalidCastException>(initializer.Init);
        _host.Steps(3);

        Assert.Equal(new[] { "a" }, _journal);
        Assert.Equal(0, _raised);
    }

    [Fact]
    public void An_empty_slot_in_the_time_sliced_list_ends_the_start_without_the_announcement()
    {
        var initializer = Build(Array.Empty<Component?>(), new Component?[] { Entry("a"), null, Entry("b") });

        // Unlike in the immediate list, an empty slot is not skipped here. Init itself returns
        // normally, since the failure happens during the later frames and shows only as an error
        // in the log.
        initializer.Init();
        _host.Steps(3);

        Assert.Equal(new[] { "a" }, _journal);
        Assert.Equal(0, _raised);
        Assert.True(_host.Log.Contains(Engine.Diagnostics.LogLevel.Error, "Initializer"));
    }

    [Fact]
    public void Tear_down_calls_every_entry_in_order()
    {
        var initializer = Build(Array.Empty<Component?>(), Array.Empty<Component?>());
        initializer._destroyableComponents = new Component?[] { Entry("x"), Entry("y") };

        // Runs the whole list within the call, as no frame is stepped before the check.
        initializer.Destroy();

        Assert.Equal(new[] { "x:destroy", "y:destroy" }, _journal);
    }

    [Fact]
    public void Tear_down_over_frames_shares_frames_by_the_same_budget_and_announces_nothing()
    {
        var initializer = Build(Array.Empty<Component?>(), Array.Empty<Component?>());
        initializer._destroyableComponents = ThirtyMillisecondEntries(5);

        initializer.DestroyOverFrames();
        // Nothing is torn down within the call; the first entries wait for the next frame.
        Assert.Empty(_journal);
        StepTenMilliseconds();
        Assert.Equal(new[] { "e1:destroy", "e2:destroy", "e3:destroy", "e4:destroy" }, _journal);

        // Leaves more frames than the fifth entry needs, so an announcement that came late would
        // be counted too.
        _host.Steps(4);
        Assert.Equal(5, _journal.Count);
        Assert.Equal(0, _raised);
    }

    private void InitializerOnInitialized() => _raised++;

    private Component?[] ThirtyMillisecondEntries(int count)
    {
        var entries = new Component?[count];
        for (var index = 0; index < entries.Length; index++)
            entries[index] = Entry("e" + (index + 1), milliseconds: 30);
        return entries;
    }

    private void StepTenMilliseconds()
    {
        // Moves the wall clock by hand by the same 10 ms as the frame, because it does not follow
        // the frames in these tests. The clock goes first, so the frame already sees the new time.
        _host.Clock.Advance(0.01);
        _host.Step(0.01f);
    }

    private static Initializer Build(Component?[] immediate, Component?[] sliced)
    {
        var initializer = new SceneObject("initializer").AddComponent<Initializer>();
        initializer._initializationComponents = immediate;
        initializer._threadInitializationComponents = sliced;
        return initializer;
    }

    /// <summary>
    /// Entries share one journal and one clock, so their order and the time they use add up across
    /// the list. A duration of 0 leaves the clock where it is.
    /// </summary>
    private StartingEntry Entry(string name, int milliseconds = 0) =>
        new SceneObject(name).AddComponent<StartingEntry>(entry =>
        {
            entry.Journal = _journal;
            entry.Duration = milliseconds;
            entry.Clock = _host.Clock;
        });

    private static PlainComponent NotAnEntry() => new SceneObject("plain").AddComponent<PlainComponent>();

    /// <summary>
    /// Carries all three entry interfaces, so the same component fits the immediate, time-sliced
    /// and tear-down lists.
    /// </summary>
    private sealed class StartingEntry : Component, IInitiation, IThreadInitiation, IDestroyable
    {
        public List<string> Journal { get; set; } = new();

        public int Duration { get; set; }

        public Engine.Clocks.ScriptedWallClock? Clock { get; set; }

        public void Init()
        {
            Journal.Add(Name);
            // Duration is in milliseconds and the clock takes seconds, so 30 becomes 0.03.
            Clock?.Advance(Duration / 1000.0);
        }

        public void Destroy()
        {
            Journal.Add(Name + ":destroy");
            Clock?.Advance(Duration / 1000.0);
        }
    }

    /// <summary>
    /// Implements none of the entry interfaces, which is what makes the cast in Init fail.
    /// </summary>
    private sealed class PlainComponent : Component
    {
    }
}
