using Vesk.Saving;

namespace Vesk.Tests.Saving;

/// <summary>Cipher settings for the save tests: the game's own, and a second set no save was ever written with.</summary>
internal static class SaveCiphers
{
    // Worked out outside .NET (python's hashlib: PBKDF2-HMAC-SHA1, 1000 rounds, first 16 bytes) from the game's password and salt.
    public const string GameKeyHex = "5ec5e1ad18071787d03ff9904c51437f";

    public static SaveCipherSettings Game => new()
    {
        Password = "Pluo",
        Salt = "Qx4Tn7Wd2Rk#Bv9e",
        InitializationVector = "Jm3^Pw8Lc1%Ut6Hy",
    };

    public static SaveCipherSettings Other => new()
    {
        Password = "Gull",
        Salt = "Lm5Rt8Yh3Qw#Zx1c",
        InitializationVector = "Vb6^Np2Kd9%Fs4Ja",
    };
}
