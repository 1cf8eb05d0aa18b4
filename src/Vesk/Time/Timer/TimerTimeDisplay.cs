using Engine;
using Vesk.Localization.Localized;
using Vesk.Time.Timer.UI;

namespace Vesk.Time.Timer;

/// <summary>Writes the time a timer has left at each of its ticks while shown.</summary>
public sealed class TimerTimeDisplay : Component
{
    internal TimerDisplay _timerDisplay = null!;
    internal FormattedLocalizedTmp _timerRenderer = null!;
    internal TimeFormat _timeFormatType;

    private readonly Action<double> _renderTime;
    private ITimer? _timer;

    public TimerTimeDisplay()
    {
        _renderTime = RenderTime;
    }

    /// <summary>For owners that need the text before the timer's next tick.</summary>
    public void RenderTime(double leftSeconds) => _timerRenderer.SetValue(TimeConvertor.ToString(leftSeconds, _timeFormatType));

    protected override void OnEnabled()
    {
        _timer = _timerDisplay.Timer;
        _timer?.Tick += _renderTime;
    }

    protected override void OnDisabled()
    {
        _timer?.Tick -= _renderTime;
        _timer = null;
    }
}
