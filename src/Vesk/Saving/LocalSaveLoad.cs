using System.Text.Json;
using Engine.Serialization;

namespace Vesk.Saving;

/// <summary>
/// One saved record in one enciphered file of the save folder. A file that is missing or does not
/// decipher or parse reads as the all-zero record; file-system errors are left to the caller.
/// </summary>
public sealed class LocalSaveLoad<T> where T : new()
{
    private readonly string _fileName;
    private readonly FileSaveLoad _source;
    private readonly AesEncryption _encryption;

    public LocalSaveLoad(string fileName, SaveCipherSettings cipherSettings)
    {
        FileSaveLoad.RefuseOutsideNames(fileName);
        _fileName = fileName;
        _source = new FileSaveLoad();
        _encryption = new AesEncryption(cipherSettings);
    }

    public void Save(T data) => _source.Save(Encode(data), _fileName);

    /// <summary>Enciphers the record before it returns, so later changes to it never reach the file.</summary>
    public async Task SaveAsync(T data)
    {
        var text = Encode(data);
        await _source.SaveAsync(text, _fileName);
    }

    public T Load() => Decode(_source.Load(_fileName));

    public async Task<T> LoadAsync()
    {
        var text = await _source.LoadAsync(_fileName);
        return Decode(text);
    }

    private string Encode(T data) => _encryption.Encrypt(RecordJson.Serialize(data));

    private T Decode(string? text)
    {
        var json = _encryption.Decrypt(text);
        if (json == null)
            return new T();

        try
        {
            return RecordJson.Deserialize<T>(json) ?? new T();
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return new T();
        }
    }
}
