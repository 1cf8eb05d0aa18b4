/*
 * Locates one fixed font file on disk. DefaultFolders builds a list of candidate folders for the
 * current user and machine, and Find takes such a list and returns the first matching path, or
 * null. The list may name folders of other systems, because Find skips any that do not exist.
 */
namespace Engine.Desktop;

/// <summary>Finds the game's text font among the usual font folders of Linux, Windows and macOS.</summary>
internal static class FontLocator
{
    public const string FileName = "DejaVuSans.ttf";

    /// <summary>
    /// Bounds the fallback search: an unreadable subfolder is skipped instead of throwing, and case
    /// is ignored, so "dejavusans.ttf" also matches where file names are case-sensitive.
    /// </summary>
    private static readonly EnumerationOptions Search = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 3,
        IgnoreInaccessible = true,
        MatchCasing = MatchCasing.CaseInsensitive,
    };

    public static IReadOnlyList<string> DefaultFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Windows);
        var folders = new List<string>
        {
            "/usr/share/fonts/truetype/dejavu",
            "/usr/share/fonts/TTF",
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
            Path.Combine(home, "Library", "Fonts"),
            "/Library/Fonts",
            "/System/Library/Fonts",
        };
        // The Windows folder comes back empty on other systems; without this check a relative
        // "Fonts" path would join the list.
        if (!string.IsNullOrEmpty(windows))
            folders.Add(Path.Combine(windows, "Fonts"));
        var localAppData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        // The system check is needed as well, since Linux also gives a non-empty local data
        // folder.
        if (OperatingSystem.IsWindows() && !string.IsNullOrEmpty(localAppData))
            folders.Add(Path.Combine(localAppData, "Microsoft", "Windows", "Fonts"));
        return folders;
    }

    /// <summary>The first font file found, searching the folders in order (and a few levels below each).</summary>
    public static string? Find(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder))
                continue;
            // The exact path is tried first, which spares walking the subfolders; the walk below
            // stops at its first hit.
            var direct = Path.Combine(folder, FileName);
            if (File.Exists(direct))
                return direct;
            foreach (var found in Directory.EnumerateFiles(folder, FileName, Search))
                return found;
        }

        return null;
    }
}
