using System.Text;
using Engine.Content;
using Engine.Diagnostics;

namespace Vesk.Saving;

/// <summary>
/// The three texts that encipher the save files. They must never change while players have saves:
/// a file written under one set cannot be read under another. Nothing may log or show them.
/// </summary>
public sealed class SaveCipherSettings
{
    internal const int InitializationVectorLength = 16;

    public string? Password;
    public string? Salt;
    public string? InitializationVector;

    /// <summary>
    /// Reads the settings asset at the given resource path. A missing or unusable asset is logged and
    /// gives settings that refuse to save, so no game is ever written under a key the player's saves
    /// were not made with.
    /// </summary>
    public static SaveCipherSettings FromResource(string path)
    {
        var settings = Resources.Load<SaveCipherSettings>(path);
        if (settings == null)
        {
            Log.Error($"Save cipher settings \"{path}\" are missing, unreadable or do not parse; the game will not be saved.");
            return new SaveCipherSettings();
        }

        var fault = settings.FindFault();
        if (fault != null)
            Log.Error($"Save cipher settings \"{path}\" are unusable ({fault}); the game will not be saved.");
        return settings;
    }

    /// <summary>What keeps these settings from enciphering, named without their values; null when they can.</summary>
    internal string? FindFault()
    {
        if (string.IsNullOrEmpty(Password))
            return "the password is missing";
        if (string.IsNullOrEmpty(Salt))
            return "the salt is missing";
        if (InitializationVector == null)
            return "the initialisation vector is missing";
        if (Encoding.UTF8.GetByteCount(InitializationVector) != InitializationVectorLength)
            return $"the initialisation vector is not {InitializationVectorLength} bytes long";
        return null;
    }
}
