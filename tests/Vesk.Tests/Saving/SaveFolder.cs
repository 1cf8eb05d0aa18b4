using System.Diagnostics;
using Engine.Headless;
using Vesk.Saving;

namespace Vesk.Tests.Saving;

/// <summary>
/// A fresh save folder on a headless host, with stores of the game's main file under the game's cipher.
/// Build it inside the test method: the host must own the thread's context there, or background
/// saves and loads would wait for a continuation that never comes back.
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    public const string FileName = "saved.data.vesk";

    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(10);

    public SaveFolder(HeadlessOptions? options = null)
    {
        Host = new HeadlessHost(options);
    }

    public HeadlessHost Host { get; }

    public string SavePath => Path.Combine(Host.DataFolder, FileName);

    public static LocalSaveLoad<T> Store<T>(SaveCipherSettings? cipher = null) where T : new() =>
        new(FileName, cipher ?? SaveCiphers.Game);

    /// <summary>
    /// Runs frames until the background work is done, as the game's frame loop would. The file itself
    /// is read or written on the machine's own time, so the limit is real time, not game time.
    /// </summary>
    public Task Finish(Task task)
    {
        var clock = Stopwatch.StartNew();
        while (!task.IsCompleted && clock.Elapsed < RealTimeLimit)
            Host.Step();
        Assert.True(task.IsCompleted, "the background work did not finish");
        return task;
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public void Dispose() => Host.Dispose();
}
