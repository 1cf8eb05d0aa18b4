/*
 * Starts the save helper as a separate process on one folder, kills it again and again, and checks
 * that each new start loads the same game with a play time that never goes back. The helper talks
 * through its standard output: a "loaded" line with guid and play time, then, awaited on the first
 * run only, "saved". That first line is awaited so that a complete save exists before the random
 * kills begin.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Game.Tests.Fixtures;
using Hotel.TestScenes;

namespace Game.Tests.Saving;

public sealed class KillDuringSaveTests
{
    private const int Kills = 50;
    private static readonly TimeSpan LineLimit = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_game_killed_at_any_moment_of_saving_starts_again_from_a_save_of_the_same_game()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-hotel-kills-").FullName;
        var random = new Random(20260601);
        try
        {
            using (var first = Run(folder))
            {
                var (guid, _) = ReadLoaded(first);
                Assert.Equal("saved", ReadLine(first));
                Kill(first);
                var playTime = 0L;
                for (var kill = 0; kill < Kills; kill++)
                {
                    using var run = Run(folder);
                    var (loadedGuid, loadedTime) = ReadLoaded(run);
                    Assert.Equal(guid, loadedGuid);
                    // A play time of 1 or less would count as a new game, so the bound also
                    // catches a lost save; equal times pass, because a kill may come before
                    // anything newer was written.
                    Assert.True(loadedTime > 1 && loadedTime >= playTime, $"start {kill + 1} loaded play time {loadedTime} after {playTime}");
                    playTime = loadedTime;
                    // Waits 0 to 39 ms. The seed fixes the waits, but the point of the save that a
                    // kill hits still varies with the machine.
                    Thread.Sleep(random.Next(0, 40));
                    Kill(run);
                }
            }

            Assert.Empty(SaveFiles.KeptAside(folder));
        }
        finally
        {
            TestFolders.Delete(folder);
        }
    }

    private static Process Run(string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hotel.SaveCrash.dll"));
        start.ArgumentList.Add(folder);
        return Process.Start(start)!;
    }

    private static (string Guid, long PlayTime) ReadLoaded(Process process)
    {
        var parts = ReadLine(process).Split(' ');
        Assert.Equal("loaded", parts[0]);
        // "loaded abc 120" gives ("abc", 120).
        return (parts[1], long.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private static string ReadLine(Process process)
    {
        var line = process.StandardOutput.ReadLineAsync();
        Assert.True(line.Wait(LineLimit), "the save helper said nothing");
        // A null line means the output has ended, so the helper exited without answering.
        Assert.NotNull(line.Result);
        return line.Result;
    }

    private static void Kill(Process process)
    {
        process.Kill(entireProcessTree: true);
        // Kill only asks for the end; without this wait the next run could meet the old process
        // still using the folder.
        process.WaitForExit();
    }
}
