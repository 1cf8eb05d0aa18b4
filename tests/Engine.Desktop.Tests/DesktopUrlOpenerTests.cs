/*
 * Runs the URL opener against a real child process and checks what reaches it. RecordingProgram
 * writes a shell script that records its arguments in a temporary folder, and WaitForArguments
 * polls for the result because the script runs in its own process. The refusal and missing-opener
 * tests read their warnings from a headless host's log. xUnit creates the class anew for each
 * case, so each has its own folder, which Dispose deletes.
 */
namespace Engine.Desktop.Tests;

// The stand-in opener is a shell script.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DesktopUrlOpenerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bellwood-hotel-opener-");

    /// <summary>
    /// These addresses hold a space, quotes, semicolons, a pipe and command substitutions, which a
    /// shell would split or run if the address were pasted into a command line.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store?id=1&ref=a b")]
    [InlineData("https://example.com/x;touch${IFS}/tmp/opened;'\"`id`\"'")]
    [InlineData("http://example.com/$(reboot)|cat")]
    public void The_address_reaches_the_opener_as_its_only_argument(string text)
    {
        var address = new Uri(text);
        var (opener, received) = RecordingProgram();

        opener.Open(address);

        // AbsoluteUri is the escaped form, so the space in "a b" is expected as %20.
        Assert.Equal([address.AbsoluteUri], WaitForArguments(received));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/file")]
    [InlineData("javascript:alert(1)")]
    public void Anything_but_a_web_address_never_starts_the_opener(string text)
    {
        var (opener, received) = RecordingProgram();
        using var host = new Headless.HeadlessHost();

        opener.Open(new Uri(text));

        Assert.False(File.Exists(received));
        Assert.True(host.Log.Contains(Diagnostics.LogLevel.Warning, "Refused"));
    }

    [Fact]
    public void A_missing_opener_is_a_warning_not_a_crash()
    {
        using var host = new Headless.HeadlessHost();
        // The folder is newly created and empty, so nothing can exist at this path.
        var opener = new DesktopUrlOpener(Path.Combine(_folder.FullName, "no-such-opener"));

        opener.Open(new Uri("https://example.com/"));

        Assert.True(host.Log.Contains(Diagnostics.LogLevel.Warning, "did not start"));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    // A stand-in opener that writes each argument it was given on a line of its own.
    private (DesktopUrlOpener Opener, string Received) RecordingProgram()
    {
        var received = Path.Combine(_folder.FullName, "received.txt");
        var script = Path.Combine(_folder.FullName, "opener.sh");
        // The quoted "$@" keeps each argument whole, so a split address would show as extra lines.
        // Writing to a .part file and renaming it at the end means the final name appears only
        // once the list is complete.
        File.WriteAllText(script, $"#!/bin/sh\nfor argument in \"$@\"; do printf '%s\\n' \"$argument\" >> '{received}.part'; done\nmv '{received}.part' '{received}'\n");
        // The script is started directly as a program, so it needs the execute permission.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return (new DesktopUrlOpener(script), received);
    }

    private static string[] WaitForArguments(string received)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // After ten seconds the wait gives up, and reading the absent file then throws and fails
        // the test.
        while (!File.Exists(received) && waited.Elapsed < TimeSpan.FromSeconds(10))
            System.Threading.Thread.Sleep(10);
        return File.ReadAllLines(received);
    }
}
