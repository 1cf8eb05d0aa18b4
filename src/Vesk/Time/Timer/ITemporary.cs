namespace Vesk.Time.Timer;

/// <summary>Something that runs for a while, such as a service at a counter or a rest on a bench.</summary>
public interface ITemporary
{
    ITimer Timer { get; }
}
