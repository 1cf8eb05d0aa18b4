using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Small whole-number settings kept by key in a file of their own in the data folder, written through
/// at every change. A file that cannot be read counts as empty, so a bad file costs the settings, never the game.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly System.Threading.Lock Gate = new();

    public static bool HasKey(string key)
    {
        lock (Gate)
            return Read(FilePath()).ContainsKey(key);
    }

    public static int GetInt(string key, int fallback = 0)
    {
        lock (Gate)
            return Read(FilePath()).TryGetValue(key, out var value) ? value : fallback;
    }

    public static void SetInt(string key, int value)
    {
        lock (Gate)
        {
            var path = FilePath();
            var values = Read(path);
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            Write(path, values);
        }
    }

    // Read afresh each time: the file is a few bytes and read only when a setting is asked for.
    private static string FilePath() => Path.Combine(Application.PersistentDataPath, FileName);

    private static Dictionary<string, int> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return [];
            return JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences file \"{path}\" cannot be read ({exception.Message}); the preferences start afresh.");
            return [];
        }
    }

    private static void Write(string path, Dictionary<string, int> values)
    {
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(values));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences file \"{path}\" cannot be written ({exception.Message}); the change is lost.");
        }
    }
}
