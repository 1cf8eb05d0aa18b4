/*
 * Checks the order in which tutorial parts are initialised, started and passed over, along with
 * the money top-up and the end of an inactive TutorialBeginner. Step and Sequence build parts as
 * scene objects, and the recording steps write into one shared _events list, so the order across
 * several steps can be compared. A recording step doesn't finish by itself: the test calls
 * FinishTutorial, and the enclosing sequence moves on within that call.
 */
using Engine;
using Engine.Headless;
using Game.Core;
using Game.Tutorial;
using Game.Tutorial.Common;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Switches.Common;

namespace Game.Tests.Tutorial;

public sealed class TutorialRunnerTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly List<string> _events = new();
    private GameInfo _gameInfo = null!;

    public TutorialRunnerTests()
    {
        // The registry is static and outlives a test, so it is emptied before the scene registers
        // its own singletons and again after the host is gone.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost();
        _host.BuildScene(() => _gameInfo = new SceneObject("Game").AddComponent<GameInfo>());
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    [Fact]
    public void Steps_are_initialised_only_when_reached_and_skipped_ones_and_skipped_sequences_never_start()
    {
        var first = Step("first");
        var skipped = Step("skipped", isCompleted: true);
        var inner = Step("inner");
        var passedSequence = Sequence<SkippedSequence>("passed", Step("hidden"));
        var nested = Sequence<SequenceTutorial>("nested", inner);
        var last = Step("last");
        var root = Sequence<SequenceTutorial>("root", first, skipped, passedSequence, nested, last);
        var rootDone = 0;
        root.Completed += _ => rootDone++;

        root.Init(_gameInfo);
        root.StartTutorial();
        // Copied because _events keeps growing; its length of 2 then serves to cut out what
        // finishing the first step added.
        var afterStart = _events.ToArray();
        first.FinishTutorial();
        var afterFirst = _events.Skip(afterStart.Length).ToArray();
        // Ends the nested sequence too, as inner is its only part, so root goes on to last, whose
        // finish completes root.
        inner.FinishTutorial();
        last.FinishTutorial();

        Assert.Equal(["Init first", "Start first"], afterStart);
        // The skipped step is initialised but not started, since it reports itself completed. The
        // nested sequence records nothing of its own, so only its inner step appears.
        Assert.Equal(["Init skipped", "Init inner", "Start inner"], afterFirst);
        Assert.DoesNotContain(_events, e => e.Contains("hidden"));
        Assert.Equal(1, rootDone);
    }

    [Fact]
    public void An_empty_sequence_finishes_at_once()
    {
        var sequence = Sequence<SequenceTutorial>("empty");
        var done = 0;
        // Subscribed before the start because an empty sequence completes inside StartTutorial,
        // with no frame run in between.
        sequence.Completed += _ => done++;

        sequence.Init(_gameInfo);
        sequence.StartTutorial();

        Assert.Equal(1, done);
    }

    /// <summary>
    /// At a price of 100 the target is 150: 100 is raised to it, 150 stays and 200 is not lowered.
    /// A price of 0 leaves 0 as it is.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 150)]
    [InlineData(200, 100, 200)]
    [InlineData(150, 100, 150)]
    [InlineData(0, 0, 0)]
    public void The_money_top_up_covers_one_and_a_half_prices_and_never_lowers_money(double money, double price, double expected)
    {
        var currency = new DoubleCurrency(money);

        MoneyTopUp.Cover(currency, price);

        Assert.Equal(expected, currency.Value);
    }

    [Fact]
    public void An_inactive_beginner_finishes_once_the_hotel_has_started_inverting_its_switches_and_starting_no_step()
    {
        var on = new Switch();
        var off = new Switch();
        on.SetState(true);
        TutorialBeginner beginner = null!;
        _host.BuildScene(() =>
        {
            var gameObject = new SceneObject("Tutorial");
            // Deactivated before the beginner is added, so the component is inactive from its
            // creation; the test calls Init by hand.
            gameObject.SetActive(false);
            beginner = gameObject.AddComponent<TutorialBeginner>();
            beginner._switches = [new SwitchActiveData { Switch = on, IsOn = true }, new SwitchActiveData { Switch = off, IsOn = false }];
            beginner._parts = [Step("never", parent: gameObject.Transform)];
        });

        // The beginner is initialised before the startup initializer, so it has to wait for that
        // one; the three steps afterwards leave time for it to finish and be destroyed.
        beginner.Init();
        var startup = new SceneObject("Startup").AddComponent<Vesk.Initialization.Initializer>();
        startup.Init();
        _host.Steps(3);

        Assert.Empty(_events);
        // Both switches end opposite to the IsOn of their entry: the one listed as true is off and
        // the one listed as false is on.
        Assert.Equal((false, true), (on.IsOn, off.IsOn));
        Assert.True(beginner.IsDestroyed);
    }

    private RecordingStep Step(string name, bool isCompleted = false, Transform? parent = null)
    {
        var step = new SceneObject(name, parent).AddComponent<RecordingStep>();
        step._name = name;
        step._isCompleted = isCompleted;
        step._events = _events;
        return step;
    }

    /// <summary>
    /// The order of the arguments is the order of play; with no arguments _parts is an empty array,
    /// not null.
    /// </summary>
    private static T Sequence<T>(string name, params PartTutorial[] parts) where T : SequenceTutorial, new()
    {
        var sequence = new SceneObject(name).AddComponent<T>();
        sequence._parts = parts;
        return sequence;
    }

    /// <summary>
    /// Reports itself completed from the start, so the parent passes over it and its children are
    /// never reached.
    /// </summary>
    private sealed class SkippedSequence : SequenceTutorial
    {
        public override bool IsCompleted() => true;
    }

    private sealed class RecordingStep : PartTutorial
    {
        internal string _name = "";
        internal bool _isCompleted;
        internal List<string> _events = null!;

        public override void Init(GameInfo gameInfo) => _events.Add($"Init {_name}");

        /// <summary>
        /// Stays at the value given to Step; FinishTutorial does not change it.
        /// </summary>
        public override bool IsCompleted() => _isCompleted;

        public override void StartTutorial() => _events.Add($"Start {_name}");
    }
}
