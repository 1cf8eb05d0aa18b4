/*
 * Checks that code after an await on background work resumes on the thread that steps the
 * HeadlessHost. Each test starts a Task.Run, then steps the host until the continuation has run,
 * since it needs frames to get back. A ten-second deadline turns a lost continuation into a failed
 * assertion, not a hang.
 */
using System.Threading;
using Engine.Headless;

namespace Engine.Tests.Threading;

public class MainThreadContextTests
{
    [Fact]
    public void Continuations_of_background_work_resume_on_the_frame_loop_thread()
    {
        using var host = new HeadlessHost();
        var mainThread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;

        async Task ReadAsync()
        {
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }

        var task = ReadAsync();
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!task.IsCompleted && DateTime.UtcNow < deadline)
            host.Step();

        Assert.True(task.IsCompleted);
        Assert.Equal(mainThread, resumedOn);
    }

    [Fact]
    public void Work_started_inside_a_frame_comes_back_even_when_the_thread_context_was_swapped_after_the_host_was_made()
    {
        using var host = new HeadlessHost();
        var reader = new SceneObject("reader").AddComponent<BackgroundReader>();
        // A plain SynchronizationContext posts to the thread pool, so capturing it in OnStarted
        // would resume the reader on another thread.
        SynchronizationContext.SetSynchronizationContext(new SynchronizationContext());

        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Zero means "not resumed yet", as managed thread ids are positive.
        while (reader.ResumedOn == 0 && DateTime.UtcNow < deadline)
            host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, reader.ResumedOn);
    }

    private sealed class BackgroundReader : Component
    {
        public int ResumedOn { get; private set; }

        protected override void OnStarted() => _ = ReadAsync();

        private async Task ReadAsync()
        {
            await Task.Run(() => Thread.Sleep(5));
            ResumedOn = Environment.CurrentManagedThreadId;
        }
    }
}
