/*
 * Checks that a LocalizedValue made before any service exists reads as null, binds on its first
 * read once there is one, and follows the language until it is disposed.
 */
using Engine.Platform;
using Vesk.Localization.Localized;
using static Vesk.Tests.Localization.LocalizationWorld;

namespace Vesk.Tests.Localization;

public sealed class LocalizedValueTests
{
    [Fact]
    public void A_value_made_before_the_service_binds_on_its_first_read_and_then_follows_the_language()
    {
        using var world = new LocalizationWorld(SystemLanguage.English,
            ("English", Table(("title", "Hotel"))), ("Russian", Table(("title", "Отель"))));
        var changes = 0;
        var value = new LocalizedValue("title");
        value.Changed += () => changes++;
        Assert.Null(value.Value);

        world.Start(Automatic(SystemLanguage.English));
        Assert.Equal("Hotel", value.Value);

        world.Service.SetLanguage(SystemLanguage.Russian);
        // The total of 1 covers the first bind as well as the switch to Russian.
        Assert.Equal(("Отель", 1), (value.Value, changes));

        value.Dispose();
        world.Service.SetLanguage(SystemLanguage.English);
        Assert.Equal(1, changes);
    }
}
