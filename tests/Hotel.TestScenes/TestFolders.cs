using System.Threading;

namespace Hotel.TestScenes;

/// <summary>
/// Removes a test's data folder. A game stopped mid-run may still be finishing a background write
/// there (an autosave, the save path's warm-up), which can make a first attempt find the folder not
/// yet empty; the removal is tried again for a moment before the test's own failure is reported.
/// </summary>
public static class TestFolders
{
    private const int Attempts = 20;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Delete(string folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < Attempts)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
