using System.Threading;
using System.Collections.Concurrent;
using Engine.Diagnostics;

namespace Engine.Threading;

/// <summary>
/// Brings continuations of asynchronous work (file reads and writes) back to the frame loop's
/// thread; the loop runs what has queued up once per frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Post(_ => { d(state); done.Set(); }, null);
        done.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the callbacks queued before this call; ones they queue wait for the next frame.</summary>
    public void Pump()
    {
        var count = _queue.Count;
        for (var index = 0; index < count && _queue.TryDequeue(out var work); index++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Error("A main-thread continuation failed: " + exception);
            }
        }
    }
}
