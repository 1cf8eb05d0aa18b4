/*
 * Turns resource paths into files under the current context's resource root and reads them as text
 * or as parsed JSON. Single loads probe for the file by extension, while folder loads list the
 * JSON files and sort them. Both kinds of asset load end in the same parse step, which logs a bad
 * file and gives null, so callers must expect null from a single load and a shorter list from a
 * folder.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Engine.Content;

/// <summary>
/// Content shipped next to the binaries. A path names a file under the resource folder without its
/// extension ("Localization/English"); configuration assets are JSON files of public fields.
/// </summary>
public static class Resources
{
    /// <summary>
    /// Tried in order, so "A.json" hides "A.txt"; the empty entry comes last and lets a path carry
    /// its own extension.
    /// </summary>
    private static readonly string[] Extensions = { ".json", ".txt", "" };

    /// <summary>
    /// Looked up on each use, not cached, so it follows a change of the current context.
    /// </summary>
    private static string Root => EngineContext.Current.ResourceRoot;

    public static string? LoadText(string path)
    {
        var file = FindFile(path);
        if (file == null)
        {
            Log.Warning($"Resource not found: \"{path}\".");
            return null;
        }

        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resource {file} cannot be read ({exception.Message}).");
            return null;
        }
    }

    /// <summary>
    /// Shares the extension search with LoadText, so a .txt file can be parsed as JSON here, though
    /// folder loads take only *.json.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var file = FindFile(path);
        if (file == null)
        {
            Log.Warning($"Configuration asset not found: \"{path}\".");
            return null;
        }

        return Parse<T>(file);
    }

    /// <summary>Every configuration asset in the folder (not below it), in ordinal order of file name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var assets = new List<T>();
        foreach (var file in FilesOf(folder))
        {
            var asset = Parse<T>(file);
            if (asset != null)
                assets.Add(asset);
        }

        return assets;
    }

    /// <summary>
    /// The assets <see cref="LoadAll{T}"/> gives, each with its path as a resource path ("Data/Rooms/Room01"),
    /// for reports that must name the file at fault.
    /// </summary>
    public static List<(string Path, T Asset)> LoadAllNamed<T>(string folder) where T : class
    {
        var assets = new List<(string, T)>();
        foreach (var file in FilesOf(folder))
        {
            var asset = Parse<T>(file);
            if (asset != null)
                assets.Add((ResourcePath(file), asset));
        }

        return assets;
    }

    private static string[] FilesOf(string folder)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];

        var files = Directory.GetFiles(directory, "*.json");
        // Directory.GetFiles promises no order; sorting by ordinal value keeps the load order
        // independent of file system and culture.
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    private static string ResourcePath(string file)
    {
        var relative = Path.GetRelativePath(Root, file);
        // Under the root, "Data/Rooms/Room01.json" becomes "Data/Rooms/Room01", with forward
        // slashes on every platform.
        return Path.ChangeExtension(relative, null).Replace(Path.DirectorySeparatorChar, '/');
    }

    private static string? FindFile(string path)
    {
        var basePath = Path.Combine(Root, path);
        foreach (var extension in Extensions)
        {
            // Appends instead of replacing an extension, so a dot within the name survives:
            // "Map.v2" tries "Map.v2.json" first.
            var candidate = basePath + extension;
            if (File.Exists(candidate))
                return candidate;
        }

        return null;
    }

    private static T? Parse<T>(string file) where T : class
    {
        // These failures cost only the one file, and a folder load goes on to the next; other
        // exceptions reach the caller.
        try
        {
            var asset = EngineJson.FromJson<T>(File.ReadAllText(file));
            if (asset == null)
                Log.Error($"Configuration asset {file} is empty; skipped.");
            return asset;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException
                                              or NotSupportedException or FormatException)
        {
            Log.Error($"Configuration asset {file} does not parse ({exception.Message}); skipped.");
            return null;
        }
    }
}
