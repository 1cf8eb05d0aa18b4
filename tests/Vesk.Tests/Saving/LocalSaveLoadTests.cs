/*
 * Tests saving and loading a record as an enciphered Base64 file. A record becomes JSON, is
 * zero-filled to whole AES blocks, enciphered and written as text, and loading goes the same way
 * back. Each test opens its own SaveFolder before it uses a store, then works through the store or
 * reads and writes the file directly. The tests also fix what must survive trouble: an unreadable
 * file gives an empty record, and a failed write leaves the previous save in place.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Serialization;
using Vesk.Saving;
using Vesk.Settings;

namespace Vesk.Tests.Saving;

public sealed class LocalSaveLoadTests
{
    // The settings record {true, 30, false, true, false, 30} under the game's cipher, enciphered outside
    // .NET: its 103 bytes of JSON zero-filled to 112 and run through `openssl enc -aes-128-cbc -nopad`
    // with the PBKDF2 key and the initialisation vector's bytes.
    private const string KnownSettingsFile =
        "r15aNM3CWCLohihfB49VMjC03GYkmWvva1ovwSoV0xwq5Da5EWa7mQO+c7xit5bqRl2K0ViRyosr3K2yP9+d2wRnJnTNEwrPSN/VQtD2103awvWoxoDyVCvZNB7cBnMei/d7eoBXd6hs0vVTleuXCQ==";

    [Fact]
    public void A_saved_ledger_loads_back_field_for_field()
    {
        using var saves = new SaveFolder();
        var ledger = SampleLedger();

        SaveFolder.Store<Ledger>().Save(ledger);
        var loaded = SaveFolder.Store<Ledger>().Load();

        // Comparing the JSON covers all that is serialised, but a field missing from both sides
        // would pass unseen. The checks below therefore compare the loaded fields with plain
        // values.
        Assert.Equal(RecordJson.Serialize(ledger), RecordJson.Serialize(loaded));
        Assert.Equal(
            (12, 86_400L, 1_234_567.891, 0.3f, true, "Bellwood", 3, Shift.Night),
            (loaded.Rooms, loaded.PlayTime, loaded.Money, loaded.Rate, loaded.IsOpen, loaded.Name, loaded.Wing.Floor, loaded.Wing.Shift));
        Assert.Equal(ledger.Ids, loaded.Ids);
    }

    [Fact]
    public void A_ledger_saved_in_the_background_loads_back_in_the_background()
    {
        using var saves = new SaveFolder();
        var store = SaveFolder.Store<Ledger>();

        var save = saves.Finish(store.SaveAsync(SampleLedger()));
        var loaded = saves.Finish(store.LoadAsync());

        Assert.True(save.IsCompletedSuccessfully);
        Assert.Equal(RecordJson.Serialize(SampleLedger()), RecordJson.Serialize(loaded));
    }

    [Fact]
    public void A_background_save_keeps_the_ledger_as_it_was_when_the_save_began()
    {
        using var saves = new SaveFolder();
        var ledger = SampleLedger();

        // The ledger must be captured before SaveAsync returns, because the test changes it
        // straight afterwards.
        var save = SaveFolder.Store<Ledger>().SaveAsync(ledger);
        ledger.Rooms = 99;
        // A shallow copy would protect Rooms but still share this list, so both are changed.
        ledger.Ids!.Add(999);
        saves.Finish(save);

        Assert.Equal(RecordJson.Serialize(SampleLedger()), RecordJson.Serialize(SaveFolder.Store<Ledger>().Load()));
    }

    /// <summary>
    /// The JSON around the text takes 11 bytes, so 21 letters make 32 bytes, exactly two blocks,
    /// and nothing is added. With 22 letters it is 33 bytes, which are filled up to 48.
    /// </summary>
    [Theory]
    [InlineData(21, 32)]
    [InlineData(22, 48)]
    public void The_last_block_is_zero_filled_only_when_it_is_partial(int textLength, int cipherLength)
    {
        using var saves = new SaveFolder();
        var note = new Note { Text = new string('a', textLength) };
        var json = Encoding.UTF8.GetBytes(RecordJson.Serialize(note));

        SaveFolder.Store<Note>().Save(note);

        var cipherText = Convert.FromBase64String(File.ReadAllText(saves.SavePath));
        Assert.Equal(cipherLength, cipherText.Length);
        // Deciphered without the store's own code, so a mistake made alike in saving and loading
        // cannot hide here.
        var plain = DecipherWithGameKey(cipherText);
        Assert.Equal(json, plain[..json.Length]);
        // For the 32-byte case this slice is empty and the check passes without looking at a byte.
        // For the 48-byte case it covers 15 zeros.
        Assert.All(plain[json.Length..], value => Assert.Equal(0, value));
        Assert.Equal(note.Text, SaveFolder.Store<Note>().Load().Text);
    }

    [Fact]
    public void The_game_cipher_writes_the_known_file_and_reads_it_back()
    {
        using var saves = new SaveFolder();
        var settings = new GameSettingsData
        {
            IsInitialized = true,
            FPS = 30,
            IsMusicOn = false,
            IsSoundOn = true,
            IsAutoLanguage = false,
            Langauge = 30,
        };

        SaveFolder.Store<GameSettingsData>().Save(settings);
        Assert.Equal(KnownSettingsFile, File.ReadAllText(saves.SavePath));

        // The known text is written again so that the load is tested against the constant itself
        // and not against what Save left behind.
        File.WriteAllText(saves.SavePath, KnownSettingsFile);
        Assert.Equal(settings, SaveFolder.Store<GameSettingsData>().Load());
    }

    [Fact]
    public void The_file_is_one_line_of_plain_base64()
    {
        using var saves = new SaveFolder();
        var ledger = SampleLedger();
        // A long name makes the text long enough for a Base64 writer that breaks its lines,
        // commonly at 76 characters, to show itself.
        ledger.Name = new string('z', 300);

        SaveFolder.Store<Ledger>().Save(ledger);

        var bytes = File.ReadAllBytes(saves.SavePath);
        Assert.True(bytes.Length > 400);
        Assert.Equal(0, bytes.Length % 4);
        Assert.All(bytes, value => Assert.True(IsBase64Character(value), $"byte {value} is not Base64"));
    }

    /// <summary>
    /// Each file fails at a different stage: missing, not Base64, 20 bytes where blocks are 16, the
    /// wrong cipher, not JSON, JSON of the wrong shape, or a single field of the wrong type. Null
    /// content means that no file is written at all.
    /// </summary>
    public static TheoryData<string, string?> UnreadableFiles => new()
    {
        { "no file", null },
        { "empty", "" },
        { "not base64 of whole blocks", "abc" },
        { "base64 of a part block", Convert.ToBase64String(new byte[20]) },
        { "another cipher", new AesEncryption(SaveCiphers.Other).Encrypt(RecordJson.Serialize(SampleLedger())) },
        { "not json", new AesEncryption(SaveCiphers.Game).Encrypt("the hotel burned down") },
        { "json null", new AesEncryption(SaveCiphers.Game).Encrypt("null") },
        { "json of another shape", new AesEncryption(SaveCiphers.Game).Encrypt("[1,2,3]") },
        { "a key of the wrong kind", new AesEncryption(SaveCiphers.Game).Encrypt("""{"Rooms":"many"}""") },
        { "money written as a word", new AesEncryption(SaveCiphers.Game).Encrypt("""{"Money":"lots"}""") },
        { "a rate written as a word", new AesEncryption(SaveCiphers.Game).Encrypt("""{"Rate":"x"}""") },
        { "money written as a flag", new AesEncryption(SaveCiphers.Game).Encrypt("""{"Money":true}""") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_that_does_not_read_gives_the_all_zero_ledger_silently(string unreadable, string? content)
    {
        using var saves = new SaveFolder();
        if (content != null)
            File.WriteAllText(saves.SavePath, content);
        var store = SaveFolder.Store<Ledger>();
        // What a failed load has to equal: zero numbers, false, and null for the name and the
        // list.
        var zero = RecordJson.Serialize(new Ledger());

        // Written as a comparison inside Assert.True so that the failure message can name the
        // case.
        Assert.True(RecordJson.Serialize(store.Load()) == zero, $"{unreadable}: the ledger did not read as all zero");
        Assert.True(RecordJson.Serialize(saves.Finish(store.LoadAsync())) == zero, $"{unreadable}: the ledger did not read as all zero in the background");
        // Falling back to an empty ledger must not leave any entry in the host's log, by either
        // way of loading.
        Assert.Empty(saves.Host.Log.Entries);
    }

    [Fact]
    public void Decrypting_nothing_gives_nothing()
    {
        Assert.Null(new AesEncryption(SaveCiphers.Game).Decrypt(null));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_previous_save_reports_the_error_and_leaves_no_temporary_file()
    {
        using var saves = new SaveFolder();
        // The failing step is passed in as a hook, so the real file code runs up to the moment of
        // writing.
        var store = new LocalSaveLoad<Ledger>(SaveFolder.FileName, SaveCiphers.Game, new FileSaveLoad(FailWriting));
        // The good save goes through an ordinary store, because the one above cannot write.
        SaveFolder.Store<Ledger>().Save(SampleLedger());
        var newer = SampleLedger();
        newer.Rooms = 40;

        var error = Record.Exception(() => store.Save(newer));
        // Finish hands back the failed task instead of throwing. The direct save throws at its
        // caller, while here the same error is read from inside the task's exception.
        var save = saves.Finish(store.SaveAsync(newer));

        Assert.IsType<IOException>(error);
        Assert.IsType<IOException>(save.Exception?.InnerException);
        // Both failed attempts carried 40 rooms, so 12 shows that the earlier file is untouched.
        // The hook throws only while writing, so this store can still load.
        Assert.Equal(12, store.Load().Rooms);
        Assert.Equal([saves.SavePath], Directory.GetFiles(saves.Host.DataFolder).Select(Path.GetFullPath));
    }

    [Fact]
    public void Leftovers_of_cut_off_writes_of_the_file_are_deleted_and_nothing_else()
    {
        using var saves = new SaveFolder();
        var store = SaveFolder.Store<Ledger>();
        store.Save(SampleLedger());
        var folder = saves.Host.DataFolder;
        // Two forms count as leftovers: the save's name followed by .tmp, and the same with 32
        // hexadecimal digits in between.
        string[] leftovers = [SaveFolder.FileName + ".tmp", SaveFolder.FileName + ".0f1e2d3c4b5a69788796a5b4c3d2e1f0.tmp"];
        // Near misses that must stay: another ending on the same name, a temporary file of a
        // differently named save, and an unrelated one.
        string[] others = [SaveFolder.FileName + ".unreadable", "saved.data_backup.vesk.0f1e2d3c.tmp", "other.tmp"];
        foreach (var name in leftovers.Concat(others))
            File.WriteAllText(Path.Combine(folder, name), "half a sav");

        store.DeleteLeftovers();

        // Both sides are sorted because the order in which a folder lists its files is not
        // guaranteed.
        Assert.Equal(
            others.Append(SaveFolder.FileName).Order(StringComparer.Ordinal),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(12, store.Load().Rooms);
    }

    /// <summary>
    /// A name must be a plain file name. Empty names, dot names, both kinds of slash and absolute
    /// paths are refused, and so is a double dot inside a name. The backslash is refused even on
    /// systems where it is an ordinary character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../saved.data.vesk")]
    [InlineData("saved..vesk")]
    [InlineData("saves/saved.data.vesk")]
    [InlineData("saves\\saved.data.vesk")]
    [InlineData("/tmp/saved.data.vesk")]
    public void A_file_name_that_leaves_the_save_folder_is_refused(string fileName)
    {
        using var saves = new SaveFolder();
        var source = new FileSaveLoad();

        Assert.Throws<ArgumentException>(() => new LocalSaveLoad<Ledger>(fileName, SaveCiphers.Game));
        Assert.Throws<ArgumentException>(() => source.Save("x", fileName));
        Assert.Throws<ArgumentException>(() => source.Load(fileName));
        // A refused call must not leave a file or a folder behind.
        Assert.Empty(Directory.GetFileSystemEntries(saves.Host.DataFolder));
    }

    /// <summary>
    /// Lets the other steps pass, so whatever the writer does around the failed write still runs.
    /// </summary>
    private static void FailWriting(FileStep step, string path)
    {
        if (step == FileStep.Writing)
            throw new IOException("The disk is full.");
    }

    private static byte[] DecipherWithGameKey(byte[] cipherText)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(SaveCiphers.GameKeyHex);
        // With padding set to None the zero fill stays in the result, where the caller can count
        // it.
        return aes.DecryptCbc(cipherText, Encoding.UTF8.GetBytes(SaveCiphers.Game.InitializationVector!), PaddingMode.None);
    }

    /// <summary>
    /// A line break or a byte order mark falls outside this set, so either would fail the check
    /// that uses it.
    /// </summary>
    private static bool IsBase64Character(byte value) =>
        value is (>= (byte)'A' and <= (byte)'Z') or (>= (byte)'a' and <= (byte)'z') or (>= (byte)'0' and <= (byte)'9')
            or (byte)'+' or (byte)'/' or (byte)'=';

    /// <summary>
    /// Returns a new ledger with its own list on each call. Tests rely on this when they change one
    /// and compare it with a fresh one.
    /// </summary>
    private static Ledger SampleLedger() => new()
    {
        Rooms = 12,
        PlayTime = 86_400,
        Money = 1_234_567.891,
        Rate = 0.3f,
        IsOpen = true,
        Name = "Bellwood",
        Ids = new List<int> { 101, 102, 205 },
        Wing = new Wing { Floor = 3, Shift = Shift.Night },
    };

    /// <summary>
    /// There is no member for 0, so a default ledger holds a shift that matches neither name.
    /// </summary>
    private enum Shift
    {
        Day = 1,
        Night = 2,
    }

    private struct Wing
    {
        public int Floor;
        public Shift Shift;
    }

    /// <summary>
    /// A class and not a struct, so a caller and a store can hold the same instance, which the
    /// background save test depends on.
    /// </summary>
    private sealed class Ledger
    {
        public int Rooms;
        public long PlayTime;
        public double Money;
        public float Rate;
        public bool IsOpen;
        public string? Name;
        public List<int>? Ids;
        public Wing Wing;
    }

    /// <summary>
    /// Has a single text field, so the length of the JSON can be set to the byte.
    /// </summary>
    private struct Note
    {
        public string? Text;
    }
}
