using System.Text.Json;
using Engine.Serialization;

namespace Vesk.Saving;

/// <summary>
/// One saved record in one enciphered file of the save folder. A file that is missing or does not
/// decipher or parse reads as the all-zero record; file-system errors are left to the caller.
/// Keep one store per file: its writes queue behind each other.
/// </summary>
public sealed class LocalSaveLoad<T> where T : new()
{
    private readonly string _fileName;
    private readonly FileSaveLoad _source;
    private readonly AesEncryption _encryption;

    public LocalSaveLoad(string fileName, SaveCipherSettings cipherSettings) : this(fileName, cipherSettings, new FileSaveLoad())
    {
    }

    internal LocalSaveLoad(string fileName, SaveCipherSettings cipherSettings, FileSaveLoad source)
        : this(fileName, new AesEncryption(cipherSettings), source)
    {
    }

    /// <summary>Stores that share one cipher derive its key once between them.</summary>
    public LocalSaveLoad(string fileName, AesEncryption encryption, FileSaveLoad source)
    {
        ArgumentNullException.ThrowIfNull(encryption);
        ArgumentNullException.ThrowIfNull(source);
        FileSaveLoad.RefuseOutsideNames(fileName);
        _fileName = fileName;
        _source = source;
        _encryption = encryption;
    }

    public void Save(T data) => _source.Save(Encode(data), _fileName);

    /// <summary>Enciphers the record before it returns, so later changes to it never reach the file.</summary>
    public async Task SaveAsync(T data)
    {
        var text = Encode(data);
        await _source.SaveAsync(text, _fileName);
    }

    /// <summary>
    /// Writes JSON made earlier from a record. The task completes on the thread that wrote the file,
    /// never waiting for the main thread, so the main thread may wait for it at quit.
    /// </summary>
    public Task SaveJsonAsync(string json) => _source.SaveAsync(_encryption.Encrypt(json), _fileName);

    public void SaveJson(string json) => _source.Save(_encryption.Encrypt(json), _fileName);

    /// <summary>The file's text for the JSON, as a save would write it; nothing is written.</summary>
    public string Encipher(string json) => _encryption.Encrypt(json);

    public T Load() => Decode(_source.Load(_fileName));

    /// <summary>
    /// Like <see cref="Load"/>, but tells a file that was there and gave no record from a missing one,
    /// and both from a file the system would not let be read and from a cipher that cannot read any file.
    /// </summary>
    public SavedRecord<T> Read()
    {
        if (_encryption.Fault != null)
            return CipherUnusable();

        try
        {
            return Inspect(_source.Load(_fileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Inaccessible(exception);
        }
    }

    public async Task<SavedRecord<T>> ReadAsync()
    {
        if (_encryption.Fault != null)
            return CipherUnusable();

        string? text;
        try
        {
            text = await _source.LoadAsync(_fileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Inaccessible(exception);
        }

        return Inspect(text);
    }

    /// <summary>Moves the file out of the way of later saves; gives the name it now has.</summary>
    public string KeepAside(string suffix) => _source.KeepAside(_fileName, suffix);

    /// <summary>Copies the file out of the way of later saves, for when it cannot be moved; gives the copy's name.</summary>
    public string CopyAside(string suffix) => _source.CopyAside(_fileName, suffix);

    /// <summary>Deletes what writes cut off in an earlier run left beside the file.</summary>
    public void DeleteLeftovers() => _source.DeleteLeftovers(_fileName);

    public async Task<T> LoadAsync()
    {
        var text = await _source.LoadAsync(_fileName);
        return Decode(text);
    }

    private string Encode(T data) => _encryption.Encrypt(RecordJson.Serialize(data));

    private T Decode(string? text) => Inspect(text).Record;

    private SavedRecord<T> CipherUnusable() =>
        new(new T(), "the save cipher settings are unusable: " + _encryption.Fault, isCipherUnusable: true);

    private SavedRecord<T> Inaccessible(Exception exception) =>
        new(new T(), $"{_fileName} cannot be read ({exception.Message})", isInaccessible: true);

    private SavedRecord<T> Inspect(string? text)
    {
        if (text == null)
            return new SavedRecord<T>(new T(), null);

        var json = _encryption.Decrypt(text);
        if (json == null)
            return new SavedRecord<T>(new T(), "it does not decipher under the save cipher");

        try
        {
            var record = RecordJson.Deserialize<T>(json);
            return record == null
                ? new SavedRecord<T>(new T(), "it holds no record")
                : new SavedRecord<T>(record, null);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            return new SavedRecord<T>(new T(), "it does not hold a saved record (" + exception.Message + ")");
        }
    }
}
