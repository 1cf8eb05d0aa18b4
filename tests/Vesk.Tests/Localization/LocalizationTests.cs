/*
 * Checks how the localization service chooses a language, loads its table and looks up texts. A
 * LocalizationWorld is built with a device language and a set of files, and Start then brings up
 * the service with given settings; afterwards the tests read the service, the settings, the
 * recorded language changes and the log. The language shown and the language kept in the settings
 * are compared separately, because they differ when a language has no texts to show. Fixed
 * settings name a language themselves, while automatic ones follow the device.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Vesk.Settings;
using static Vesk.Tests.Localization.LocalizationWorld;

namespace Vesk.Tests.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// The titles differ from file to file, so the text that comes back tells which file was
    /// loaded.
    /// </summary>
    private static readonly (string, string)[] EveryFile =
    {
        ("English", Table(("title", "Hotel"))),
        ("Russian", Table(("title", "Отель"))),
        ("German", Table(("title", "Hotel (de)"))),
        ("Afrikaans", Table(("title", "Hotel (af)"))),
        ("Indonesian", Table(("title", "Hotel (id)"))),
        ("Portuguese", Table(("title", "Hotel (pt)"))),
        ("Spanish", Table(("title", "Hotel (es)"))),
        // Texts the game does not offer: a player who chose one of these reads English all the same.
        ("SerboCroatian", Table(("title", "Hotel (sh)"))),
        ("Slovak", Table(("title", "Hotel (sk)"))),
        ("Slovenian", Table(("title", "Hotel (sl)"))),
    };

    [Theory]
    [InlineData("greeting.title", "Welcome", false)]
    // Keys are stored in lower case and looked up as passed, so a capital misses.
    [InlineData("Greeting.Title", "Greeting.Title", true)]
    [InlineData("absent", "absent", true)]
    [InlineData("", null, false)]
    [InlineData(null, null, false)]
    public void A_key_gives_its_text_or_shows_itself(string? key, string? expected, bool warned)
    {
        // The file spells the key with capitals, but it is stored as "greeting.title", so only
        // that spelling finds "Welcome".
        using var world = new LocalizationWorld(SystemLanguage.English,
            ("English", Table(("Greeting.Title", "Welcome"))));
        world.Start(Automatic(SystemLanguage.English));

        Assert.Equal(expected, world.Service.GetValue(key));
        var warnings = world.Host.Log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // An unknown key comes back as its own text with one warning that names it, whereas an
        // empty or null key gives null and no warning.
        Assert.Equal(warned ? new[] { $"[Localization] Key Not Found: [{key}]" } : Array.Empty<string>(), warnings);
    }

    [Fact]
    public void A_repeated_key_keeps_its_first_text_and_the_rest_of_the_file_still_loads()
    {
        // "Title" and "title" become the same key once lowered. The first text must stay, and
        // "after" proves that loading went on past the duplicate.
        using var world = new LocalizationWorld(SystemLanguage.English,
            ("English", Table(("Title", "First"), ("title", "Second"), ("after", "After"))));
        world.Start(Automatic(SystemLanguage.English));

        Assert.Equal(("First", "After"), (world.Service.GetValue("title"), world.Service.GetValue("after")));
        Assert.True(world.Logged(LogLevel.Warning, "[title]"));
        Assert.Equal(new[] { SystemLanguage.English }, world.Changes);
    }

    /// <summary>
    /// Columns are the case name, the settings, the device language, the language shown, the
    /// language kept in the settings and the expected title. In the fixed rows the device has
    /// another language than the one expected, so following the device by mistake would fail; the
    /// automatic rows hold German in the settings for the same reason.
    /// </summary>
    public static TheoryData<string, GameSettingsData, SystemLanguage, SystemLanguage, SystemLanguage, string> ChoiceCases => new()
    {
        { "fixed Belarusian reads Russian", Fixed(SystemLanguage.Belarusian), SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Russian, "Отель" },
        { "fixed German", Fixed(SystemLanguage.German), SystemLanguage.Russian, SystemLanguage.German, SystemLanguage.German, "Hotel (de)" },
        { "fixed Romanian reads English", Fixed(SystemLanguage.Romanian), SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.English, "Hotel" },
        { "fixed Indonesian", Fixed(SystemLanguage.Indonesian), SystemLanguage.Russian, SystemLanguage.Indonesian, SystemLanguage.Indonesian, "Hotel (id)" },
        { "fixed Portuguese", Fixed(SystemLanguage.Portuguese), SystemLanguage.Russian, SystemLanguage.Portuguese, SystemLanguage.Portuguese, "Hotel (pt)" },
        { "fixed Spanish", Fixed(SystemLanguage.Spanish), SystemLanguage.Russian, SystemLanguage.Spanish, SystemLanguage.Spanish, "Hotel (es)" },
        { "fixed SerboCroatian reads English", Fixed(SystemLanguage.SerboCroatian), SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.English, "Hotel" },
        { "fixed Slovak reads English", Fixed(SystemLanguage.Slovak), SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.English, "Hotel" },
        { "fixed Slovenian reads English", Fixed(SystemLanguage.Slovenian), SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.English, "Hotel" },
        // Without a French file English is shown, while the player's setting stays French.
        { "automatic on a French device", Automatic(SystemLanguage.German), SystemLanguage.French, SystemLanguage.English, SystemLanguage.French, "Hotel" },
        { "automatic on a Russian device", Automatic(SystemLanguage.German), SystemLanguage.Russian, SystemLanguage.Russian, SystemLanguage.Russian, "Отель" },
    };

    /// <summary>
    /// The first argument only names the row in the test output.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChoiceCases))]
    public void The_start_language_follows_the_settings(string _, GameSettingsData settings, SystemLanguage device,
        SystemLanguage shown, SystemLanguage kept, string title)
    {
        // The settings may load before or after the service starts, and both orders must end in
        // the same language, each in a world of its own.
        foreach (var settingsBeforeService in new[] { false, true })
        {
            using var world = new LocalizationWorld(device, EveryFile);
            world.Start(settings, settingsBeforeService);

            Assert.Equal((shown, kept, title), (world.Service.Language, world.Settings.Language, world.Service.GetValue("title")));
        }
    }

    [Fact]
    public void Until_the_settings_load_the_table_is_English()
    {
        using var world = new LocalizationWorld(SystemLanguage.English, EveryFile);
        // Null starts the service without loaded settings.
        world.Start(null);

        Assert.Equal("Hotel", world.Service.GetValue("title"));

        world.Settings.Init(Fixed(SystemLanguage.Russian));

        Assert.Equal("Отель", world.Service.GetValue("title"));
        // One change is recorded, for Russian; showing the first English table did not count as
        // one.
        Assert.Equal(new[] { SystemLanguage.Russian }, world.Changes);
    }

    [Fact]
    public void The_first_choice_loads_even_the_language_numbered_zero()
    {
        // Afrikaans has the number 0, which is also what an unset SystemLanguage field holds. A
        // plain comparison with the current language would take it as already chosen and load
        // nothing.
        using var world = new LocalizationWorld(SystemLanguage.Afrikaans, EveryFile);
        world.Start(Automatic(SystemLanguage.Afrikaans), settingsBeforeService: true);

        Assert.Equal(SystemLanguage.Afrikaans, world.Service.Language);
        Assert.Equal("Hotel (af)", world.Service.GetValue("title"));
    }

    [Fact]
    public void Choosing_the_language_in_force_loads_nothing()
    {
        using var world = new LocalizationWorld(SystemLanguage.English, EveryFile);
        world.Start(Automatic(SystemLanguage.English));
        // Drops the change recorded during the start, so that the list holds only what the calls
        // below cause.
        world.Changes.Clear();

        world.Service.SetLanguage(SystemLanguage.English);
        world.Service.SetLanguage(SystemLanguage.Russian);
        world.Service.SetLanguage(SystemLanguage.Russian);

        // Of the three calls just the second changes anything: English was in force at first, and
        // Russian was by the third.
        Assert.Equal(new[] { SystemLanguage.Russian }, world.Changes);
        Assert.Equal(SystemLanguage.Russian, world.Settings.Language);
    }

    [Fact]
    public void A_language_number_off_the_platform_list_reads_English_without_looking_for_its_file()
    {
        const SystemLanguage offList = (SystemLanguage)99;
        // The planted file is named after the number, so it would be found if the number were
        // turned into a file name. The title must still come from the English file.
        using var world = new LocalizationWorld(offList, ("English", Table(("title", "Hotel"))), ("99", Table(("title", "planted"))));
        world.Start(Automatic(SystemLanguage.English));

        Assert.Equal((SystemLanguage.English, offList, "Hotel"), (world.Service.Language, world.Settings.Language, world.Service.GetValue("title")));
        // A search for a missing file would leave this warning, so its absence shows that none was
        // made.
        Assert.False(world.Logged(LogLevel.Warning, "Resource not found"));
    }

    /// <summary>
    /// The rows stand for a file that is missing, one that is cut off in the middle of its JSON,
    /// and one that parses but yields null.
    /// </summary>
    [Theory]
    [InlineData(null, "\"Localization/English\" are missing")]
    [InlineData("{ \"Values\": [", "\"Localization/English\" does not parse")]
    [InlineData("null", "\"Localization/English\" holds no \"Values\" list")]
    public void Without_readable_English_texts_the_keys_are_shown(string? content, string error)
    {
        // Null content means that the world gets no file at all, not an empty one.
        var files = content == null ? Array.Empty<(string, string)>() : new[] { ("English", content) };
        using var world = new LocalizationWorld(SystemLanguage.French, files);
        world.Start(Automatic(SystemLanguage.French));

        Assert.True(world.Logged(LogLevel.Error, error));
        Assert.Equal("title", world.Service.GetValue("title"));
        // The device is French and has no file, so the last language reported is English, even
        // though its texts could not be read either.
        Assert.Equal(SystemLanguage.English, world.Changes[^1]);
    }
}
