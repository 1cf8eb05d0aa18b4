/*
 * Pins the cipher settings in the shipped resources, since with any other values the saves players
 * already have could not be read. The settings are loaded through a headless host, compared text
 * by text and then used to decrypt a known record.
 */
using Engine.Headless;
using Vesk.Saving;

namespace Game.Tests.Saving;

public sealed class ShippedSaveCipherTests
{
    private const string SettingsPath = "Settings/SaveCipher";

    // A settings record enciphered outside .NET with the texts every player's saves were made with.
    private const string KnownSettingsFile =
        "r15aNM3CWCLohihfB49VMjC03GYkmWvva1ovwSoV0xwq5Da5EWa7mQO+c7xit5bqRl2K0ViRyosr3K2yP9+d2wRnJnTNEwrPSN/VQtD2103awvWoxoDyVCvZNB7cBnMei/d7eoBXd6hs0vVTleuXCQ==";

    [Fact]
    public void The_shipped_cipher_settings_are_the_ones_the_saves_were_made_with()
    {
        using var host = new HeadlessHost();

        var settings = SaveCipherSettings.FromResource(SettingsPath);

        Assert.Empty(host.Log.Entries);
        Assert.Equal(("Pluo", "Qx4Tn7Wd2Rk#Bv9e", "Jm3^Pw8Lc1%Ut6Hy"), (settings.Password, settings.Salt, settings.InitializationVector));
        // Decrypting also covers how AesEncryption turns the settings into a key, which comparing
        // the texts cannot.
        Assert.Equal(
            """{"IsInitialized":true,"FPS":30,"IsMusicOn":false,"IsSoundOn":true,"IsAutoLanguage":false,"Langauge":30}""",
            new AesEncryption(settings).Decrypt(KnownSettingsFile));
    }
}
