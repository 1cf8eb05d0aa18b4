using System.Security.Cryptography;
using System.Text;

namespace Vesk.Saving;

/// <summary>
/// The save files' cipher: AES-128 in CBC mode over zero-padded UTF-8, with a key derived by
/// PBKDF2-HMAC-SHA1 from the settings, written as Base64.
/// </summary>
public sealed class AesEncryption
{
    private const int KeyLength = 128;
    private const int Iterations = 1000;

    private readonly byte[] _salt;
    private readonly byte[] _initializationVector;
    private readonly byte[] _password;
    private readonly string? _fault;
    private readonly Lazy<byte[]> _key;

    public AesEncryption(SaveCipherSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _key = new Lazy<byte[]>(DeriveKey);
        _fault = settings.FindFault();
        if (_fault != null)
        {
            _salt = _initializationVector = _password = Array.Empty<byte>();
            return;
        }

        _salt = Encoding.UTF8.GetBytes(settings.Salt!);
        _initializationVector = Encoding.UTF8.GetBytes(settings.InitializationVector!);
        _password = Encoding.UTF8.GetBytes(settings.Password!);
    }

    /// <summary>What keeps the settings from enciphering, named without their values; null when they can.</summary>
    public string? Fault => _fault;

    public string Encrypt(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_fault != null)
            throw new InvalidOperationException($"The game cannot be saved: the save cipher settings are unusable ({_fault}).");

        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(value, _initializationVector, PaddingMode.Zeros));
    }

    public string Encrypt(string value) => Encrypt(Encoding.UTF8.GetBytes(value));

    /// <summary>The plain text, or null when the text is absent or was not enciphered under these settings.</summary>
    public string? Decrypt(string? value)
    {
        if (value == null || _fault != null)
            return null;

        try
        {
            var cipherText = Convert.FromBase64String(value);
            using var aes = CreateAes();
            var plain = aes.DecryptCbc(cipherText, _initializationVector, PaddingMode.None);
            return Encoding.UTF8.GetString(plain).TrimEnd('\0');
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key.Value;
        return aes;
    }

    // Every save file ever written used these rounds and this hash; changing them would lose every save.
    // The settings never change while the game runs, so the key is derived once, not at every save.
    private byte[] DeriveKey() => Rfc2898DeriveBytes.Pbkdf2(_password, _salt, Iterations, HashAlgorithmName.SHA1, KeyLength / 8);
}
