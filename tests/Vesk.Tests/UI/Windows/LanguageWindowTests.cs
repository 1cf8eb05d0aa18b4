/*
 * Plays the language choice through the real settings scene: taps on entries, the stored setting,
 * the loaded texts and the entry shown as on. Start must come first in each test, as it creates
 * the host, builds the scene, applies the earlier choice and begins recording language changes.
 * Tests then open the window, tap, and compare the settings, the localization and EntriesOn.
 * Dispose takes down the host, the singletons and any temporary texts.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Platform;
using Hotel.TestScenes;
using Vesk.Common;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Language;

namespace Vesk.Tests.UI.Windows;

public sealed class LanguageWindowTests : IDisposable
{
    private readonly LanguageSettingsScene _scene = new();
    private readonly List<SystemLanguage> _changes = new();
    /// <summary>
    /// Stays null until Start runs, and Dispose uses it without a check, so every test has to call
    /// Start.
    /// </summary>
    private HeadlessHost _host = null!;
    private string? _resourceRoot;

    public void Dispose()
    {
        _host.Dispose();
        // Singletons are registered outside the scene instance, so they are cleared here to keep
        // one test's objects out of the next.
        SingletonRegistry.ForgetAll();
        if (_resourceRoot != null)
            Directory.Delete(_resourceRoot, recursive: true);
    }

    [Fact]
    public void The_settings_language_button_opens_the_window_with_only_the_device_entry_on_when_the_language_is_automatic()
    {
        Start(SystemLanguage.English, chosen: null);
        _scene.SettingsWindow.Open();
        // Gives the window time to finish opening before the tap; the state compared below is
        // Open, which a window does not have while still animating.
        _host.RunFor(0.3);

        Tap(_scene.LanguageButton);
        _host.RunFor(0.3);

        Assert.Equal(StateWindow.Open, _scene.LanguageWindow.State);
        Assert.Equal(new[] { "System" }, EntriesOn());
        Assert.DoesNotContain(_host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Choosing_German_fixes_the_language_and_choosing_it_again_changes_nothing()
    {
        Start(SystemLanguage.English, chosen: null, germanTexts: true);
        OpenLanguageWindow();

        Tap(_scene.LanguageEntries[SystemLanguage.German]);

        Assert.False(_scene.Settings.IsAutoLanguage);
        Assert.Equal((SystemLanguage.German, "Sprache wählen"), (_scene.Localization.Language, _scene.Localization.GetValue("language.title")));
        Assert.Equal(new[] { "German" }, EntriesOn());
        // Exactly one recorded change; the second tap below must leave this list as it is.
        Assert.Equal(new[] { SystemLanguage.German }, _changes);

        Tap(_scene.LanguageEntries[SystemLanguage.German]);

        Assert.Equal(new[] { "German" }, EntriesOn());
        Assert.Equal(new[] { SystemLanguage.German }, _changes);
    }

    [Fact]
    public void A_chosen_language_without_texts_leaves_English_on()
    {
        // No German table is supplied here, so the choice turns the automatic setting off but the
        // loaded language stays English. The entry that is on follows the loaded language, not the
        // tapped one.
        Start(SystemLanguage.English, chosen: null);
        OpenLanguageWindow();

        Tap(_scene.LanguageEntries[SystemLanguage.German]);

        Assert.Equal((false, SystemLanguage.English), (_scene.Settings.IsAutoLanguage, _scene.Localization.Language));
        Assert.Equal(new[] { "English" }, EntriesOn());
    }

    [Fact]
    public void The_device_entry_on_a_Russian_device_loads_Russian_and_a_closed_window_no_longer_listens()
    {
        // The device and the stored choice differ on purpose: English is on at first although the
        // device is Russian, so the later switch can only come from the device entry.
        Start(SystemLanguage.Russian, chosen: SystemLanguage.English);
        OpenLanguageWindow();
        Assert.Equal(new[] { "English" }, EntriesOn());

        Tap(_scene.SystemEntry);

        Assert.True(_scene.Settings.IsAutoLanguage);
        Assert.Equal((SystemLanguage.Russian, "Выбор языка"), (_scene.Localization.Language, _scene.Localization.GetValue("language.title")));
        Assert.Equal(new[] { "System" }, EntriesOn());

        _scene.LanguageWindow.Close();
        _host.RunFor(0.3);
        // Select is called directly because the closed window can't be tapped. The entry still
        // reports its choice, and nothing may change if the window has stopped listening.
        _scene.LanguageEntries[SystemLanguage.English].GetComponent<LanguageItem>()!.Select();

        Assert.Equal((true, SystemLanguage.Russian), (_scene.Settings.IsAutoLanguage, _scene.Localization.Language));
    }

    private void Start(SystemLanguage device, SystemLanguage? chosen, bool germanTexts = false)
    {
        _host = new HeadlessHost(new HeadlessOptions { SystemLanguage = device, ResourceRoot = germanTexts ? WithGermanTexts() : null });
        _host.BuildScene(_scene.Build);
        _scene.Start(chosen);
        // Subscribed after the scene has started, so the language loaded at the start is not
        // counted. The handler reads the language from the localization at the moment of the
        // event.
        _scene.Localization.LanguageChanged += _ => _changes.Add(_scene.Localization.Language);
    }

    /// <summary>The shipped texts and a German table of one line.</summary>
    private string WithGermanTexts()
    {
        // The random folder name keeps test runs apart. Keeping the path in the field is what
        // makes Dispose delete the folder.
        _resourceRoot = Path.Combine(Path.GetTempPath(), "bellwood-hotel-tests", Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(_resourceRoot, "Localization");
        Directory.CreateDirectory(folder);
        // The host reads its resources from this folder instead of the usual one, so the shipped
        // tables are copied before German is added.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Localization")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        File.WriteAllText(Path.Combine(folder, "German.json"), """{"Values":[{"Key":"language.title","Value":"Sprache wählen"}]}""");
        return _resourceRoot;
    }

    private void OpenLanguageWindow()
    {
        _scene.ShowBoth();
        _host.RunFor(0.3);
    }

    private void Tap(Engine.Component part)
    {
        // The tap goes to the part's place on the screen, so the part must be visible and laid
        // out. The steps afterwards let the input take effect before the caller checks anything.
        var centre = LanguageSettingsScene.ScreenCentre(part);
        _host.Input.Tap(centre.X, centre.Y);
        _host.Steps(3);
    }

    private List<string> EntriesOn()
    {
        // Collects every entry that is on instead of stopping at the first, so a comparison with
        // one name also fails when two entries are on together.
        var on = new List<string>();
        if (_scene.SystemEntry.IsOn)
            on.Add("System");
        foreach (var (language, entry) in _scene.LanguageEntries)
        {
            if (entry.IsOn)
                on.Add(language.ToString());
        }

        return on;
    }
}
