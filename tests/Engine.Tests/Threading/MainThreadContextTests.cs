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
}
