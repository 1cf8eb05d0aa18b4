/*
 * Builds a throwaway world for the language tests: a temporary resource folder with one JSON file
 * per language, a headless host reading from it, and a scene holding the settings and the language
 * service. The constructor prepares only the folder and the host. Start builds the scene and has
 * to run before Settings or Service is used, because both are null until then. Dispose takes down
 * the host, the singletons and the folder.
 */
using System.Text.Json;
using Engine;
using Engine.Headless;
using Engine.Platform;
using Vesk.Common;
using Vesk.Localization;
using Vesk.Settings;
using Service = Vesk.Localization.Localization;

namespace Vesk.Tests.Localization;

/// <summary>A world with settings and the language service, reading language files written for the test.</summary>
internal sealed class LocalizationWorld : IDisposable
{
    private readonly string _resourceRoot;

    public LocalizationWorld(SystemLanguage deviceLanguage, params (string FileName, string Content)[] files)
    {
        // Singletons left by an earlier world must be forgotten before this one's host and scene
        // exist.
        SingletonRegistry.ForgetAll();
        // A new GUID per world keeps one world from reading or deleting another's files.
        _resourceRoot = Path.Combine(Path.GetTempPath(), "bellwood-hotel-tests", Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(_resourceRoot, "Localization");
        Directory.CreateDirectory(folder);
        foreach (var (fileName, content) in files)
            File.WriteAllText(Path.Combine(folder, fileName + ".json"), content);

        Host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _resourceRoot, SystemLanguage = deviceLanguage });
    }

    public HeadlessHost Host { get; }

    public GameSettings Settings { get; private set; } = null!;

    public Service Service { get; private set; } = null!;

    /// <summary>The service's language at each announced table, in order.</summary>
    public List<SystemLanguage> Changes { get; } = new();

    /// <summary>
    /// Gives, for title and Hotel, {"Values":[{"Key":"title","Value":"Hotel"}]}, with the entries
    /// in the order they were passed.
    /// </summary>
    public static string Table(params (string Key, string Value)[] entries) =>
        JsonSerializer.Serialize(new { Values = entries.Select(entry => new { entry.Key, entry.Value }) });

    public static GameSettingsData Fixed(SystemLanguage language) =>
        new() { IsInitialized = true, FPS = 60, IsMusicOn = true, IsSoundOn = true, Langauge = (int)language };

    /// <summary>
    /// The stored language stays in the record beside the flag, so a test can give a stored
    /// language that differs from the device's.
    /// </summary>
    public static GameSettingsData Automatic(SystemLanguage stored) => Fixed(stored) with { IsAutoLanguage = true };

    /// <summary>
    /// Builds the scene; the settings are loaded after the service wakes unless told otherwise, and
    /// not at all without a record.
    /// </summary>
    public LocalizationWorld Start(GameSettingsData? settings, bool settingsBeforeService = false)
    {
        Host.BuildScene(() =>
        {
            var root = new SceneObject("GameInfo");
            Settings = root.AddComponent<GameSettings>();
            if (settingsBeforeService && settings is { } early)
                Settings.Init(early);
            var determinant = root.AddComponent<MobileLanguageDeterminant>();
            Service = root.AddComponent<Service>(service => service._languageDeterminant = determinant);
        });
        // Subscribed once the scene is built, so tables announced during the build are not in
        // Changes, while those that the late Init below brings are.
        Service.LanguageChanged += _ => Changes.Add(Service.Language);
        if (!settingsBeforeService && settings is { } late)
            Settings.Init(late);
        return this;
    }

    public bool Logged(Engine.Diagnostics.LogLevel level, string fragment) => Host.Log.Contains(level, fragment);

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
        // The folder goes last, once the host that reads from it is gone.
        Directory.Delete(_resourceRoot, recursive: true);
    }
}
