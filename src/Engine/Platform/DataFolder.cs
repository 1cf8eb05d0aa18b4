namespace Engine.Platform;

/// <summary>Finds the per-user folder where a game keeps its saves; the game names the folder and its override.</summary>
public static class DataFolder
{
    /// <param name="folderName">The folder's name under the user's data home.</param>
    /// <param name="overrideVariable">An environment variable that, when set, names the whole folder instead; none when left out.</param>
    public static string Resolve(string folderName, string? overrideVariable = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folderName);
        var overridden = string.IsNullOrEmpty(overrideVariable) ? null : Environment.GetEnvironmentVariable(overrideVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return Path.GetFullPath(overridden);

        return Path.Combine(DataHome(), folderName);
    }

    private static string DataHome()
    {
        var xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return xdgDataHome;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }
}
