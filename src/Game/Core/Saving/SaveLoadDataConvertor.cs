using System.Text.Json;
using Engine.Serialization;
using Game.Core.Data;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>Turns what a save held into the record the game starts from: a game barely played starts anew.</summary>
public static class SaveLoadDataConvertor
{
    /// <summary>A record played this many seconds or fewer counts as never played.</summary>
    public const long NeverPlayedTime = 1;

    public static GameInfoStateData GetData(GameInfoStateData data) =>
        data.SystemInfo.TotalPlayTime > NeverPlayedTime ? data : StartingSavedData.GetData();

    /// <summary>A saved text, enciphered as in the files or plain as in the cloud copy; anything unusable gives a new game.</summary>
    public static GameInfoStateData GetData(string? data, bool isEncrypted)
    {
        if (isEncrypted)
            data = new AesEncryption(SaveCipherSettings.FromResource(LocalSaveLoad.CipherSettingsPath)).Decrypt(data);
        if (string.IsNullOrEmpty(data))
            return StartingSavedData.GetData();

        try
        {
            return GetData(RecordJson.Deserialize<GameInfoStateData>(data));
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            return StartingSavedData.GetData();
        }
    }
}
