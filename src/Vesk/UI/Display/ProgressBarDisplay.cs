/*
 * Fills a bar from the timer held by a TimerDisplay, once on enabling and then at each tick until
 * disabled.
 */
using Engine;
using Vesk.Common;
using Vesk.Progress;
using Vesk.Time.Timer;
using Vesk.Time.Timer.UI;

namespace Vesk.UI.Display;

/// <summary>Shows on a bar the share still to go of an element's timer while shown.</summary>
public sealed class ProgressBarDisplay : Component
{
    internal TimerDisplay _timerDisplay = null!;
    internal ProgressBar _progressBar = null!;

    private readonly Action<double> _timerOnTick;
    private ITimer? _timer;
    private bool _hasParts;

    public ProgressBarDisplay()
    {
        _timerOnTick = TimerOnTick;
    }

    protected override void OnCreated() =>
        _hasParts = ScenePart.IsSet(this, _timerDisplay, "timer holder") && ScenePart.IsSet(this, _progressBar, "bar to fill");

    protected override void OnEnabled()
    {
        if (!_hasParts)
            return;
        // Read again at each enabling, so a timer replaced while this was hidden is picked up; one
        // replaced while shown waits for the next enabling.
        _timer = _timerDisplay.Timer;
        if (_timer == null)
            return;
        Show();
        _timer.Tick += _timerOnTick;
    }

    protected override void OnDisabled()
    {
        // Detaches from the remembered timer, since the holder may have been given another by now.
        _timer?.Tick -= _timerOnTick;
        _timer = null;
    }

    private void TimerOnTick(double leftSeconds) => Show();

    /// <summary>
    /// With a TimeTimer, 15 seconds left of a 60-second run gives 0.25.
    /// </summary>
    private void Show() => _progressBar.SetValue((float)_timer!.GetProgress());
}
