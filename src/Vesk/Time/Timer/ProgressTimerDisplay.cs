using Engine;
using Vesk.Common;
using Vesk.Progress;

namespace Vesk.Time.Timer;

/// <summary>
/// Shows on a bar the share still to go of the timer of a timed object; the bar is hidden while the
/// timer is idle unless it is kept for the wait.
/// </summary>
public abstract class ProgressTimerDisplay : Component
{
    internal ProgressBar _progressBar = null!;
    internal bool _isActiveWait;

    private readonly Action _timerOnStarted;
    private readonly Action<double> _timerOnTick;
    private readonly Action _timerOnStopped;
    private ITimer? _timer;

    protected ProgressTimerDisplay()
    {
        _timerOnStarted = TimerOnStarted;
        _timerOnTick = TimerOnTick;
        _timerOnStopped = SetVisibility;
    }

    /// <summary>The timed object whose timer is shown; each kind of timed object supplies its own.</summary>
    protected abstract ITemporary _temporary { get; }

    protected override void OnCreated()
    {
        if (!ScenePart.IsSet(this, _progressBar, "bar to fill") || !ScenePart.IsSet(this, _temporary, "timed object to follow"))
            return;
        _timer = _temporary.Timer;
        if (_timer.IsActive)
            TimerOnStarted();
        else
            SetVisibility();
    }

    protected override void OnEnabled()
    {
        if (_timer == null)
            return;
        _timer.Tick += _timerOnTick;
        _timer.Started += _timerOnStarted;
        _timer.Stopped += _timerOnStopped;
    }

    protected override void OnDisabled()
    {
        if (_timer == null)
            return;
        _timer.Tick -= _timerOnTick;
        _timer.Started -= _timerOnStarted;
        _timer.Stopped -= _timerOnStopped;
    }

    private void TimerOnStarted()
    {
        _progressBar.SetValue((float)_timer!.GetProgress());
        SetVisibility();
    }

    private void TimerOnTick(double leftSeconds) => _progressBar.SetValue((float)_timer!.GetProgress());

    private void SetVisibility() => _progressBar.SceneObject.SetActive(_isActiveWait || _timer!.IsActive);
}
