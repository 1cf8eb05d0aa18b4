using Engine;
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

    public ProgressBarDisplay()
    {
        _timerOnTick = TimerOnTick;
    }

    protected override void OnEnabled()
    {
        _timer = _timerDisplay.Timer;
        if (_timer == null)
            return;
        Show();
        _timer.Tick += _timerOnTick;
    }

    protected override void OnDisabled()
    {
        _timer?.Tick -= _timerOnTick;
        _timer = null;
    }

    private void TimerOnTick(double leftSeconds) => Show();

    private void Show() => _progressBar.SetValue((float)_timer!.GetProgress());
}
