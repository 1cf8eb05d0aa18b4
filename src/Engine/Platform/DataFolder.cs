namespace Engine.Platform;

/// <summary>Finds the per-user folder where the game keeps its saves.</summary>
public static class DataFolder
{
    public const string OverrideVariable = "HOTEL_DATA_DIR";
    public const string FolderName = "bellwood-hotel";

    public static string Resolve()
    {
        var overridden = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return Path.GetFullPath(overridden);

        return Path.Combine(DataHome(), FolderName);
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
