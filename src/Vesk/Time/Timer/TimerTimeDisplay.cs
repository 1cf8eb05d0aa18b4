using Engine;
using Vesk.Common;
using Vesk.Localization.Localized;
using Vesk.Time.Timer.UI;

namespace Vesk.Time.Timer;

/// <summary>Writes the time a timer has left while shown, at the ticks that change what it shows.</summary>
public sealed class TimerTimeDisplay : Component
{
    internal TimerDisplay _timerDisplay = null!;
    internal FormattedLocalizedTmp _timerRenderer = null!;
    internal TimeFormat _timeFormatType;

    private readonly Action<double> _timerOnTick;
    private ITimer? _timer;
    private bool? _hasParts;
    private long _shownSeconds = long.MinValue;

    public TimerTimeDisplay()
    {
        _timerOnTick = TimerOnTick;
    }

    private bool HasParts => _hasParts ??=
        ScenePart.IsSet(this, _timerDisplay, "timer holder") && ScenePart.IsSet(this, _timerRenderer, "text to write the time in");

    /// <summary>For owners that need the text before the timer's next tick; it always draws.</summary>
    public void RenderTime(double leftSeconds)
    {
        if (!HasParts)
            return;
        _shownSeconds = (long)leftSeconds;
        _timerRenderer.SetValue(TimeConvertor.ToString(leftSeconds, _timeFormatType));
    }

    protected override void OnCreated() => _ = HasParts;

    protected override void OnEnabled()
    {
        if (!HasParts)
            return;
        _shownSeconds = long.MinValue;
        _timer = _timerDisplay.Timer;
        _timer?.Tick += _timerOnTick;
    }

    protected override void OnDisabled()
    {
        _timer?.Tick -= _timerOnTick;
        _timer = null;
    }

    // A timer ticks twenty times a second; the text is built again only when it would read otherwise.
    private void TimerOnTick(double leftSeconds)
    {
        if ((long)leftSeconds == _shownSeconds && !TimeConvertor.ShowsPartSeconds(leftSeconds, _timeFormatType))
            return;
        RenderTime(leftSeconds);
    }
}
