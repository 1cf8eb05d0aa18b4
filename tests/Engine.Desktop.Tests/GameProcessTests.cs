/*
 * Starts the built game as child processes, ends them by a signal or by taking their display away,
 * and then reads the saves they left. GameRun feeds a child's output into a queue, and the tests
 * wait for certain lines in it to know how far the game has got. The saves are loaded in the test
 * process through a headless host, after the game that wrote them has ended. The runs within a
 * test share one temporary folder, which is how a later run comes to continue the same game.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using Engine.Headless;
using Engine.Platform;
using Game.Core.Data;
using Game.Core.Saving;
using Hotel.TestScenes;
using Vesk.Saving;

namespace Engine.Desktop.Tests;

/// <summary>
/// The real game in its own process, ended from outside the way a desktop ends programs: a logout or
/// `kill` (SIGTERM) and Ctrl+C (SIGINT) must save the game before it goes, and a second copy on the same
/// save folder must be turned away without writing.
/// </summary>
public sealed class GameProcessTests : IDisposable
{
    private const string SigInt = "INT";
    private const string SigTerm = "TERM";
    /// <summary>
    /// Upper limit for one awaited line, process start and loading included; past it the test fails
    /// instead of hanging.
    /// </summary>
    private static readonly TimeSpan LineLimit = TimeSpan.FromSeconds(40);

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-process-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void A_game_ended_by_a_signal_before_its_first_autosave_saves_and_a_second_copy_on_its_folder_writes_nothing()
    {
        string guid;
        using (var first = GameRun.Start(_folder))
        {
            guid = first.WaitForLoaded();
            using (var second = GameRun.Start(_folder))
            {
                // The copy that was turned away keeps running after it prints this, so it has to
                // be stopped like the first one.
                second.WaitForLine("already running");
                Assert.Equal(0, second.Stop(SigTerm));
            }

            // Checked while the first game still runs: the lock file alone shows both that no
            // autosave has happened yet and that the second copy left nothing behind, even on its
            // way out.
            Assert.Equal([DataFolderClaim.LockFileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
            // Play time counts whole seconds; a game played a second or less would start anew.
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
            // Exit code 0 means the game handled the signal and ended in its own way; a process
            // ended by SIGTERM's default action would report 143 (128 + 15).
            Assert.Equal(0, first.Stop(SigTerm));
        }

        var afterTerm = ReadSaves();
        // The backup is checked as well as the main save, and both must hold the id the running
        // game printed.
        Assert.Equal((guid, guid), (afterTerm.Main.SystemInfo.Guid, afterTerm.Backup.SystemInfo.Guid));

        using (var again = GameRun.Start(_folder))
        {
            // The same id proves that the game continued from the save, which makes the play times
            // comparable below.
            Assert.Equal(guid, again.WaitForLoaded());
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            Assert.Equal(0, again.Stop(SigInt));
        }

        var afterInt = ReadSaves();
        Assert.Equal(guid, afterInt.Main.SystemInfo.Guid);
        // Play time carries over from the save, so 1.5 seconds more must add at least one whole
        // second, for example 3 against 2.
        Assert.True(afterInt.Main.SystemInfo.TotalPlayTime > afterTerm.Main.SystemInfo.TotalPlayTime, "the Ctrl+C save holds no further play");
    }

    [WindowFact]
    public void A_game_whose_display_goes_away_saves_before_it_ends()
    {
        var server = FindOnPath("Xvfb");
        if (server == null)
        {
            // Without Xvfb the test passes without checking anything, except where the CI variable
            // is set: there a missing server is a failure.
            Assert.True(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")), "CI runs the window tests under Xvfb, so it must be there");
            return;
        }

        using var display = StartDisplay(server, out var name);
        string guid;
        try
        {
            using var game = GameRun.Start(_folder, name);
            guid = game.WaitForLoaded();
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
            // Ended, not killed, the server removes its own lock files from the temporary folder.
            SendSignal(display.Id, SigTerm);
            game.WaitForLine("display went away");
            // Losing the display counts as an abnormal end, so the exit code must not be zero even
            // though the game was saved.
            Assert.NotEqual(0, game.WaitForExit());
        }
        finally
        {
            // The server has already ended when the test went well. Signalling it then could make
            // `kill` fail, and the assertion in SendSignal would break the clean-up.
            if (!display.HasExited)
                SendSignal(display.Id, SigTerm);
            display.WaitForExit();
        }

        Assert.Equal(guid, ReadSaves().Main.SystemInfo.Guid);
    }

    // A display of the test's own, so taking it away touches no other window.
    private static Process StartDisplay(string server, out string name)
    {
        var start = new ProcessStartInfo(server) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // `-displayfd 1` lets the server choose a free display number and write it to standard
        // output when it is ready, so no fixed number can clash with a display in use.
        foreach (var argument in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24" })
            start.ArgumentList.Add(argument);
        var process = Process.Start(start)!;
        // The text is thrown away, but the stream must still be drained, or a full pipe would
        // block the server.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync();
        Assert.True(number.Wait(LineLimit), "the display server gave no display number");
        // A printed 99 becomes ":99", the form the DISPLAY variable takes.
        name = ":" + number.Result!.Trim();
        return process;
    }

    /// <summary>
    /// Gives the first match in PATH order, or null when no folder holds the program. Only the
    /// file's existence is tested.
    /// </summary>
    private static string? FindOnPath(string program)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var path = Path.Combine(folder, program);
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    private (GameInfoStateData Main, GameInfoStateData Backup) ReadSaves()
    {
        // The loaders below are given only a file name, so the data folder comes from this host,
        // which must exist before they run and stay open until both are done.
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = _folder });
        var cipher = SaveCipherSettings.FromResource(Game.Core.Saving.LocalSaveLoad.CipherSettingsPath);
        return (new LocalSaveLoad<GameInfoStateData>(Game.Core.Saving.LocalSaveLoad.FileName, cipher).Load(),
            new LocalSaveLoad<GameInfoStateData>(Game.Core.Saving.LocalSaveLoad.BackupFileName, cipher).Load());
    }

    // The system's own kill, as a player's desktop or shell sends the signal.
    private static void SendSignal(int processId, string signal)
    {
        using var kill = Process.Start("kill", ["-s", signal, processId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        // A non-zero code means the signal was not delivered, for example because the process had
        // already gone.
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>One start of the game's executable, its output read line by line.</summary>
    private sealed class GameRun : IDisposable
    {
        private readonly Process _process;
        /// <summary>
        /// Filled by the process's output callbacks on other threads and emptied by the test
        /// thread, hence a blocking collection. Standard output and errors are mixed in order of
        /// arrival.
        /// </summary>
        private readonly BlockingCollection<string> _lines = new();

        private GameRun(Process process)
        {
            _process = process;
            // Both handlers are attached before reading begins, so no early line is missed.
            _process.OutputDataReceived += (_, line) => Add(line.Data);
            _process.ErrorDataReceived += (_, line) => Add(line.Data);
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public static GameRun Start(string folder, string? display = null)
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hotel.dll"));
            start.Environment[Game.Scenes.GameIdentity.DataFolderVariable] = folder;
            // Without a display name the child inherits DISPLAY from the test process.
            if (display != null)
                start.Environment["DISPLAY"] = display;
            return new GameRun(Process.Start(start)!);
        }

        /// <summary>Waits for the game to be built from its save or a new game; gives the game's id.</summary>
        public string WaitForLoaded()
        {
            var line = WaitForLine("Playing ");
            // The id is the fifth word from the end, less its semicolon: a line ending in "abc; w
            // x y z" gives "abc". Changing the number of words the game prints after the id breaks
            // this.
            return line.Split(' ')[^5].TrimEnd(';');
        }

        /// <summary>
        /// Takes lines off the queue until one contains the text, compared by exact case. Lines
        /// passed over are gone for later calls, so waits must follow the order in which the game
        /// prints; they are kept only for the failure message.
        /// </summary>
        public string WaitForLine(string part)
        {
            var limit = Stopwatch.StartNew();
            var seen = new List<string>();
            while (limit.Elapsed < LineLimit)
            {
                // The short wait lets the loop look at the overall limit again even when the game
                // prints nothing.
                if (!_lines.TryTake(out var line, TimeSpan.FromMilliseconds(200)))
                    continue;
                seen.Add(line);
                if (line.Contains(part, StringComparison.Ordinal))
                    return line;
            }

            throw new Xunit.Sdk.XunitException($"The game never said \"{part}\"; it said:{Environment.NewLine}{string.Join(Environment.NewLine, seen)}");
        }

        /// <summary>Sends the signal and waits for the game to end; gives its exit code.</summary>
        public int Stop(string signal)
        {
            SendSignal(_process.Id, signal);
            return WaitForExit();
        }

        public int WaitForExit()
        {
            // The wait must succeed before the exit code is read, since ExitCode throws while the
            // process is still running.
            Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(10)), "the game did not end");
            return _process.ExitCode;
        }

        public void Dispose()
        {
            // A process still alive here means the test failed midway; it is killed with its
            // children so that it does not outlive the test.
            if (!_process.HasExited)
                _process.Kill(entireProcessTree: true);
            _process.Dispose();
            _lines.Dispose();
        }

        private void Add(string? line)
        {
            // A null line marks the end of a stream and is not output.
            if (line != null && !_lines.IsAddingCompleted)
                _lines.Add(line);
        }
    }
}
