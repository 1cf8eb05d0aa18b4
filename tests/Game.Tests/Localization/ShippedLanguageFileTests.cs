/*
 * Checks the language files copied next to the test build, so that a bad translation fails here
 * and not in the game. Files are paired by swapping the language word in their names, and each
 * pair must agree on keys and placeholders. Every text goes through Read, which also rejects
 * entries that are empty, repeated or not in lower case.
 */
using System.Text.RegularExpressions;
using Engine.Serialization;
using Vesk.Common;
using Vesk.Localization;

namespace Game.Tests.Localization;

public sealed partial class ShippedLanguageFileTests
{
    private const string Fallback = "English";
    private const string Translation = "Russian";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Localization");

    // Every English file has its Russian twin: "English.json" and "Russian.json".
    public static TheoryData<string, string> Pairs()
    {
        var pairs = new TheoryData<string, string>();
        // Directory listings come in no guaranteed order, so sorting keeps the test cases in a
        // stable one.
        foreach (var file in Directory.GetFiles(Folder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            // Only English names start a pair. A Russian file without its English twin yields no
            // case here and is caught by the pair test instead.
            if (name.Contains(Fallback, StringComparison.Ordinal))
                pairs.Add(name, name.Replace(Fallback, Translation, StringComparison.Ordinal));
        }

        return pairs;
    }

    [Fact]
    public void Every_language_file_belongs_to_a_pair()
    {
        var names = Directory.GetFiles(Folder, "*.json").Select(Path.GetFileName).ToHashSet();

        // Without this check an empty folder would pass, because the loop would have nothing to
        // look at.
        Assert.Contains($"{Fallback}.json", names);
        foreach (var name in names)
        {
            // A name with neither word, such as "French.json", comes back unchanged and fails the
            // twin != name condition.
            var twin = name!.Contains(Fallback, StringComparison.Ordinal)
                ? name.Replace(Fallback, Translation, StringComparison.Ordinal)
                : name.Replace(Translation, Fallback, StringComparison.Ordinal);
            Assert.True(twin != name && names.Contains(twin), $"{name} has no twin {twin}.");
        }
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Both_languages_hold_the_same_lower_case_keys_once_each_with_the_same_placeholders(string english, string russian)
    {
        var englishTexts = Read(english);
        var russianTexts = Read(russian);

        // Sorting makes the order of entries in the files irrelevant. This must come before the
        // loop, whose lookup by English key would throw on a key missing from the Russian file.
        Assert.Equal(englishTexts.Keys.Order(StringComparer.Ordinal), russianTexts.Keys.Order(StringComparer.Ordinal));
        foreach (var (key, text) in englishTexts)
            Assert.True(Placeholders(text) == Placeholders(russianTexts[key]), $"[{key}] fills other values in {russian}.");
    }

    [Fact]
    public void The_fallback_holds_the_time_units()
    {
        var texts = Read($"{Fallback}.json");

        // A missing unit yields null, so it shows up as a difference in the comparison and not as
        // an exception.
        Assert.Equal(new[] { "d", "h", "m", "s" },
            new[] { "short.day", "short.hour", "short.minute", "short.second" }.Select(key => texts.GetValueOrDefault(key)));
    }

    /// <summary>
    /// Asserts while reading, so every test that loads a file also checks its entries. Keys compare
    /// by ordinal, and the first bad entry ends the test with a message naming it.
    /// </summary>
    private static Dictionary<string, string> Read(string name)
    {
        var holder = EngineJson.FromJson<ListHolder<NodeLocalization>>(File.ReadAllText(Path.Combine(Folder, name)));
        Assert.NotNull(holder);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in holder.Values)
        {
            Assert.False(string.IsNullOrEmpty(entry.Key), $"{name} has an entry without a key.");
            Assert.False(entry.Key.Any(char.IsUpper), $"[{entry.Key}] in {name} is not lower case.");
            Assert.False(string.IsNullOrEmpty(entry.Value), $"[{entry.Key}] in {name} has no text.");
            Assert.True(texts.TryAdd(entry.Key, entry.Value), $"[{entry.Key}] is repeated in {name}.");
        }

        return texts;
    }

    /// <summary>
    /// Reduces a text to its distinct placeholders in sorted order: "{1} of {0}, {1}" becomes
    /// "{0},{1}". A translation may therefore reorder or repeat values but not drop or add one.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", PlaceholderPattern().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches a brace, digits and anything up to the closing brace, so "{0}" and "{1:N0}" both
    /// count and "{name}" does not. As the whole match is compared, a format has to be the same in
    /// both languages.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
