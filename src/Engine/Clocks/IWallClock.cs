namespace Engine.Clocks;

/// <summary>The real date and time, apart from the frame clock so that tests can script it.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}
