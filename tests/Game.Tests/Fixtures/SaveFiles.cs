/*
 * Turns game records into enciphered save text and back, with a cipher built from the settings
 * that LocalSaveLoad names. Played makes a record, Encipher and Write turn it into file text, and
 * Read undoes both steps. Damaged starts from a valid record and spoils a single layer of it: the
 * enciphered text, the cipher's settings, the JSON or one value inside it.
 */
using Engine.Serialization;
using Game.Core.Data;
using Game.Core.Saving;
using Vesk.Saving;

namespace Game.Tests.Fixtures;

/// <summary>Save files written and read as the game does, and damaged in the ways disks and players damage them.</summary>
public static class SaveFiles
{
    public static AesEncryption GameCipher() => new(SaveCipherSettings.FromResource(LocalSaveLoad.CipherSettingsPath));

    /// <summary>A played game's record: the new-game record with play time, a date and some money.</summary>
    public static GameInfoStateData Played(string guid, long playTime, long dateSaved, double money = 1000)
    {
        var record = StartingSavedData.GetData();
        // The new-game flag stands both on the record and in its SystemInfo, so both are cleared
        // to agree.
        record.IsNew = false;
        record.SystemInfo.IsNew = false;
        record.SystemInfo.Guid = guid;
        record.SystemInfo.TotalPlayTime = playTime;
        record.SystemInfo.DateSaved = dateSaved;
        record.World.Currency.Money = new Vesk.ScientificNotation.ScientificNotationData(money);
        return record;
    }

    public static string Encipher(GameInfoStateData record) => GameCipher().Encrypt(RecordJson.Serialize(record));

    public static void Write(string path, GameInfoStateData record) => File.WriteAllText(path, Encipher(record));

    public static GameInfoStateData Read(string path)
    {
        var json = GameCipher().Decrypt(File.ReadAllText(path));
        // A text that does not decipher to anything stops the test here, before the JSON reader
        // gets a null.
        Assert.NotNull(json);
        return RecordJson.Deserialize<GameInfoStateData>(json);
    }

    /// <summary>
    /// The suffix may stand anywhere in the name, so copies with more text after it are found too.
    /// Sorting makes the result independent of the order in which the folder lists its files.
    /// </summary>
    public static string[] KeptAside(string folder) =>
        Directory.GetFiles(folder, "*" + LocalSaveLoad.UnreadableSuffix + "*").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>The text of a damaged save file of the given kind.</summary>
    public static string Damaged(string kind)
    {
        // The play time of 900 is also the text that the too-big-number case searches for, so the
        // two must change together.
        var valid = Played("0b8f6a52-6f0e-4c1e-9d43-2a8c4c9e0a11", 900, 133_000_000_000_000_000);
        var cipher = GameCipher();
        // The first three kinds spoil the enciphered text or its cipher. The others use the game's
        // cipher, so they decipher well and only the JSON inside is wrong; 1e30, for one, is far
        // beyond a long, which ends near 9.2e18.
        return kind switch
        {
            "empty" => "",
            "truncated" => Encipher(valid)[..40],
            "other cipher" => new AesEncryption(new SaveCipherSettings { Password = "Wxyz", Salt = "0123456789abcdef", InitializationVector = "fedcba9876543210" })
                .Encrypt(RecordJson.Serialize(valid)),
            "invalid json" => cipher.Encrypt("{\"IsNew\":false,\"SystemInfo\":{\"Guid\":"),
            "another shape" => cipher.Encrypt("[{\"IsNew\":false},42]"),
            "mistyped field" => cipher.Encrypt("{\"SystemInfo\":\"a text\"}"),
            "number too big for its field" => cipher.Encrypt(Replaced(RecordJson.Serialize(valid), "\"TotalPlayTime\":900", "\"TotalPlayTime\":1e30")),
            "null in a list" => cipher.Encrypt(Replaced(RecordJson.Serialize(valid), "\"Rooms\":{\"Content\":null}", "\"Rooms\":{\"Content\":[null]}")),
            _ => throw new ArgumentException(kind),
        };
    }

    private static string Replaced(string json, string part, string replacement)
    {
        // Replace returns the text unchanged when the part is absent, which would pass a valid
        // save off as a damaged one; the check makes that fail instead.
        Assert.Contains(part, json, StringComparison.Ordinal);
        return json.Replace(part, replacement, StringComparison.Ordinal);
    }
}
