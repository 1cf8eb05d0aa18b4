using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Turns the signals that end a program from outside (a logout or `kill`, Ctrl+C in the terminal, a
/// closed terminal) into the game's own quit, so the quit notices and the quit save run as when the
/// window is closed. The handlers run on a thread of their own and only raise a flag; the frame loop
/// quits on its next step. A second signal while the first is still being handled ends the program the
/// system's way, so a game that hangs can still be stopped.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Heard = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations = new();
    private int _received;

    public QuitSignals()
    {
        foreach (var signal in Heard)
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows knows no SIGHUP; the others still count.
            }
        }
    }

    /// <summary>The signal that asked the game to quit; null while none came.</summary>
    public PosixSignal? Received
    {
        get
        {
            var received = Volatile.Read(ref _received);
            return received == 0 ? null : (PosixSignal)received;
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // PosixSignal values are negative, so 0 is free to mean "none yet".
        var isFirst = Interlocked.CompareExchange(ref _received, (int)context.Signal, 0) == 0;
        context.Cancel = isFirst;
    }
}
