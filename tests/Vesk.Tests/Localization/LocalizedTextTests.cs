/*
 * Tests the components that write localized text into a Label, both the plain one and the one that
 * fills a pattern with values. xUnit makes a new instance of the class for each test, so every
 * test starts from its own world, in English and with automatic language on. The Add helper puts a
 * label and a text component on one object, and the tests then compare the label's text after each
 * call.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Platform;
using Vesk.Localization.Localized;
using static Vesk.Tests.Localization.LocalizationWorld;

namespace Vesk.Tests.Localization;

public sealed class LocalizedTextTests : IDisposable
{
    private readonly LocalizationWorld _world = new(SystemLanguage.English,
        ("English", Table(("score", "{0}/{1}"), ("title", "Hotel"), ("pair", "{0} and {1}"))),
        ("Russian", Table(("score", "{0} из {1}"), ("title", "Отель"), ("pair", "{0} и {1}"))));

    public LocalizedTextTests() => _world.Start(Automatic(SystemLanguage.English));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pattern_keeps_its_values_across_a_language_change()
    {
        var (text, label) = Add<FormattedLocalizedTmp>(text => text._keyLocalization = "score");
        // Before any value is given, the raw pattern is on show.
        Assert.Equal("{0}/{1}", label.Text);

        text.SetValue("3", "5");
        Assert.Equal("3/5", label.Text);

        _world.Service.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("3 из 5", label.Text);
    }

    [Fact]
    public void A_new_key_waits_for_values_unless_it_is_reset()
    {
        var (text, label) = Add<FormattedLocalizedTmp>(text => text._keyLocalization = "score");
        text.SetValue("3", "5");

        // With reset off the label keeps the old text, and the new pattern appears only with the
        // next SetValue.
        text.SetKey("pair", reset: false);
        Assert.Equal("3/5", label.Text);
        text.SetValue("3", "5");
        Assert.Equal("3 and 5", label.Text);

        // Reset is left at its default here, so the values 3 and 5 given earlier go into the new
        // pattern at once.
        text.SetKey("score");
        Assert.Equal("3/5", label.Text);
    }

    [Fact]
    public void A_pattern_given_too_few_values_is_shown_as_written_with_one_warning()
    {
        var (text, label) = Add<FormattedLocalizedTmp>(text => text._keyLocalization = "score");

        text.SetValue("3");
        text.SetValue("4");

        Assert.Equal("{0}/{1}", label.Text);
        // Both calls above give one value to a two-value pattern, yet only one warning naming the
        // key may be logged.
        Assert.Single(_world.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("[score]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_plain_text_shows_its_key_in_the_current_language()
    {
        var (text, label) = Add<LocalizedTmp>(text => text._key = "score");

        // For a plain text the value is itself a key, so it replaces "score" and is looked up in
        // the table.
        text.SetValue("title");
        Assert.Equal("Hotel", label.Text);

        _world.Service.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Отель", label.Text);
    }

    /// <summary>
    /// The label goes on first, so it is already on the object when the text component is added and
    /// set up.
    /// </summary>
    private static (T Text, Label Label) Add<T>(Action<T> setup) where T : Localized, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        var label = owner.AddComponent<Label>();
        return (owner.AddComponent(setup), label);
    }
}
