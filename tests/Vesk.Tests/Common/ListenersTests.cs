/*
 * Pins the order in which an event's listeners hear a raise, and which entry goes when a handler
 * is removed. Each scenario drives a Chorus, which maps names to voices and turns adds, removes
 * and raises into calls on the Listeners under test. A voice writes its name to the log when it
 * hears, so the log can be compared with the expected names.
 */
using Vesk.Common;

namespace Vesk.Tests.Common;

public class ListenersTests
{
    public static TheoryData<EventScenario> Orders => new()
    {
        Run("a listener taken from the middle leaves the others in order and comes back at the end", chorus =>
        {
            chorus.Add("a", "b", "c");
            chorus.Remove("b");
            chorus.Raise();
            chorus.Add("b");
            chorus.Raise();
        }, "a", "c", "a", "c", "b"),
        Run("a listener added twice hears twice, and removing an equal handler takes the later one", chorus =>
        {
            // The list is a, b, a, and removal takes the last a. Taking the first would leave b,
            // a, c.
            chorus.Add("a", "b", "a");
            chorus.Remove("a");
            chorus.Add("c");
            chorus.Raise();
        }, "a", "b", "c"),
        Run("a combined handler joins and leaves part by part", chorus =>
        {
            chorus.List.Add(chorus.Of("a") + chorus.Of("b"));
            chorus.Add("c", "a");
            // The parts are given in the reverse of the order they were added, so they can only be
            // matched one at a time. From a, b, c, a this removes b and the later a.
            chorus.List.Remove(chorus.Of("b") + chorus.Of("a"));
            chorus.Raise();
        }, "a", "c"),
        Run("listeners removed during a raise still hear it, then no more", chorus =>
        {
            chorus.Add("a", "b", "c");
            chorus.OnFirstHearing("a", _ => chorus.Remove("b", "c"));
            chorus.Raise();
            chorus.Raise();
        }, "a", "b", "c", "a"),
        Run("a listener added during a raise hears from the next one on", chorus =>
        {
            chorus.Add("a", "b");
            chorus.OnFirstHearing("a", _ => chorus.Add("c"));
            chorus.Raise();
            chorus.Raise();
        }, "a", "b", "a", "b", "c"),
        Run("a raise from inside a raise tells the listeners as they stood when it began", chorus =>
        {
            chorus.Add("a", "b", "c");
            // The outer raise began with a, b, c and keeps to that. The inner one starts after b
            // has gone and tells a and c, then the outer goes on to b and c.
            chorus.OnFirstHearing("a", _ =>
            {
                chorus.Remove("b");
                chorus.Raise();
            });
            chorus.Raise();
        }, "a", "a", "c", "b", "c"),
        Run("after many have left, each remaining addition is still removed latest first", chorus =>
        {
            chorus.Add("a", "x", "a", "y", "z");
            chorus.Remove("x", "y", "z");
            chorus.Add("b");
            chorus.Remove("a");
            chorus.Raise();
            // Only one a is left, so the second removal finds nothing and must pass quietly.
            chorus.Remove("a", "a");
            chorus.Add("a");
            chorus.Raise();
        }, "a", "b", "b", "a"),
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Listeners_hear_in_the_order_they_came_and_leave_by_handler(EventScenario scenario)
    {
        scenario.Verify();
    }

    private static EventScenario Run(string name, Action<Chorus> run, params string[] expected) =>
        new(name, log => run(new Chorus(log)), expected);

    // Listeners known by name; every handler asked for by a name is a new delegate equal to the others.
    private sealed class Chorus(EventLog log)
    {
        private readonly Dictionary<string, Voice> _voices = new();

        public Listeners<Action> List { get; } = new("test event");

        public Action Of(string name)
        {
            if (!_voices.TryGetValue(name, out var voice))
                _voices[name] = voice = new Voice(log.Of(name));
            // Each access to the method makes a new delegate, equal to earlier ones because the
            // cached voice is the same target. Removal by name therefore relies on equality, not
            // on identity.
            return voice.Hear;
        }

        public void Add(params string[] names)
        {
            foreach (var name in names)
                List.Add(Of(name));
        }

        public void Remove(params string[] names)
        {
            foreach (var name in names)
                List.Remove(Of(name));
        }

        public void Raise() => List.Raise(0, static (listener, _) => listener());

        public void OnFirstHearing(string name, Action<Chorus> then)
        {
            // Called for its side effect: it creates the voice if the name is new, so the lookup
            // below cannot fail.
            Of(name);
            _voices[name].Once = () => then(this);
        }
    }

    private sealed class Voice(Action heard)
    {
        public Action? Once;

        public void Hear()
        {
            heard();
            // The action is cleared before it runs. Otherwise a raise from inside it would reach
            // this voice again and repeat the action without end.
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }
}
