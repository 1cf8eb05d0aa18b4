/*
 * Checks how the tutorial's window steps react to a window that is closed, opening or open.
 * HeldAnimation keeps the callback the window hands it, so the window stays in its opening state
 * until a test calls Finish. The three steps watch the same window, and the constructor rebuilds
 * all of it for a test.
 */
using Engine;
using Engine.Headless;
using Game.Tutorial.Parts;
using Game.Tutorial.Sequences;
using Vesk.Common;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations.Common;

namespace Game.Tests.Tutorial;

public sealed class WindowStepTests : IDisposable
{
    private readonly HeadlessHost _host;
    private HeldWindow _window = null!;
    private HeldAnimation _animation = null!;
    private OpenRoomWindow _sequence = null!;
    private WaitOpenWindowPart _waitOpen = null!;
    private WaitClosedWindowPart _waitClosed = null!;

    public WindowStepTests()
    {
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost();
        _host.BuildScene(() =>
        {
            var window = new SceneObject("Room window");
            _animation = window.AddComponent<HeldAnimation>();
            _window = window.AddComponent<HeldWindow>();
            var steps = new SceneObject("Steps");
            _sequence = steps.AddComponent<OpenRoomWindow>(s => s._window = _window);
            _waitOpen = steps.AddComponent<WaitOpenWindowPart>(s => s._window = _window);
            _waitClosed = steps.AddComponent<WaitClosedWindowPart>(s => s._window = _window);
        });
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    public enum Reached
    {
        Closed,
        Opening,
        Open,
    }

    /// <summary>
    /// Opening is the row that tells the steps apart: the sequence that opens the window is already
    /// passed over, while the wait for an open window still has to run.
    /// </summary>
    [Theory]
    [InlineData(Reached.Closed, false, false, true)]
    [InlineData(Reached.Opening, true, false, false)]
    [InlineData(Reached.Open, true, true, false)]
    public void Window_steps_are_passed_over_by_the_windows_state(Reached state, bool sequenceSkipped, bool waitOpenSkipped, bool waitClosedSkipped)
    {
        // Open alone leaves the window opening, because the animation holds its callback; Finish
        // then takes it to open.
        if (state != Reached.Closed)
            _window.Open();
        if (state == Reached.Open)
            _animation.Finish();

        Assert.Equal(
            (sequenceSkipped, waitOpenSkipped, waitClosedSkipped),
            (_sequence.IsCompleted(), _waitOpen.IsCompleted(), _waitClosed.IsCompleted()));
    }

    [Fact]
    public void Waiting_on_an_opening_window_ends_when_it_has_opened()
    {
        var done = 0;
        _waitOpen.Completed += _ => done++;
        // Opened before the step starts, so the step meets a window that is under way and must
        // wait for the end of its animation.
        _window.Open();

        _waitOpen.StartTutorial();
        // An int copy taken before Finish; it proves the step did not complete early.
        var whileOpening = done;
        _animation.Finish();

        Assert.Equal((0, 1), (whileOpening, done));
    }

    /// <summary>
    /// Adds nothing to Window, so the states under test are those of the base class.
    /// </summary>
    private sealed class HeldWindow : Window
    {
    }

    /// <summary>An animation that ends only when the test says so.</summary>
    private sealed class HeldAnimation : Component, IWindowAnimation
    {
        /// <summary>
        /// The callback of the latest Open or Close, null while no animation is held.
        /// </summary>
        private Action? _pending;

        public void Open(Action callback) => _pending = callback;

        public void Close(Action callback) => _pending = callback;

        public void Finish()
        {
            var pending = _pending;
            // Cleared before the call, so an animation started from within the callback keeps its
            // own entry, and a second Finish does nothing.
            _pending = null;
            pending?.Invoke();
        }
    }
}
