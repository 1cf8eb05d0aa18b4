namespace Vesk.Time.Timer;

/// <summary>A countdown that the timer displays can show and a tap can shorten.</summary>
public interface ITimer
{
    event Action? Started;

    event Action? Stopped;

    /// <summary>Carries the seconds left.</summary>
    event Action<double>? Tick;

    bool IsActive { get; }

    double LeftTime { get; }

    /// <summary>The fraction still to go: 1 at the start of a run, falling towards 0.</summary>
    double GetProgress();

    void Stop();

    void Reduce(double seconds);
}
