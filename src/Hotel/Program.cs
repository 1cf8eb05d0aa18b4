/*
 * Creates the desktop host, registers and loads the startup scene, then runs it; the exit code is
 * 0, or 1 when a caught failure stops the host's creation.
 */
using Engine.Desktop;
using Engine.Scenes;
using Game.Scenes;

DesktopHost host;
try
{
    host = new DesktopHost(new DesktopOptions
    {
        Title = GameIdentity.Title,
        DataFolderName = GameIdentity.DataFolderName,
        DataFolderVariable = GameIdentity.DataFolderVariable,
    });
}
catch (InvalidOperationException exception)
{
    return Fail(exception.Message);
}
catch (Exception exception) when (exception is DllNotFoundException or BadImageFormatException)
{
    return Fail($"The game could not start: the native library {LibraryName(exception.Message)} is missing or does not fit this machine.");
}

// Failures from here on are not turned into exit code 1, but the host is still disposed.
using (host)
{
    GameScenes.Register();
    SceneRegistry.Load(GameScenes.Startup);
    host.Run();
}

return 0;

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}

// The loader's message runs over several lines of advice and search paths; only the quoted name matters here.
static string LibraryName(string message)
{
    var start = message.IndexOf('\'', StringComparison.Ordinal);
    var end = start < 0 ? -1 : message.IndexOf('\'', start + 1);
    // Both quotes are kept: "load 'abc' now" gives start 5, end 9 and 'abc'. Without a pair, the
    // fallback words complete the caller's sentence.
    return end < 0 ? "it needs" : message[start..(end + 1)];
}
