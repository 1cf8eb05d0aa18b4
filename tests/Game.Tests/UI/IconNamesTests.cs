/*
 * Checks that IconNames.Find turns content names into icon shapes whatever their case, returns
 * null for a missing or unknown name, and warns only about the unknown one.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Interface;
using Game.UI;

namespace Game.Tests.UI;

public sealed class IconNamesTests
{
    /// <summary>
    /// Mixed case is covered by "Gem" and "DROP"; the last rows are names that differ from their
    /// shape, such as "people" for Person.
    /// </summary>
    public static TheoryData<string, IconShape> Named => new()
    {
        { "coin", GameIcons.Coin },
        { "Gem", GameIcons.Gem },
        { "bolt", GameIcons.Bolt },
        { "DROP", GameIcons.Drop },
        { "clock", IconShape.Clock },
        { "coins", GameIcons.Coin },
        { "people", IconShape.Person },
        { "percent", IconShape.Star },
        { "box", IconShape.Check },
    };

    [Theory]
    [MemberData(nameof(Named))]
    public void A_name_of_the_content_picks_the_game_or_engine_shape_whatever_its_case(string name, IconShape shape)
    {
        using var host = new HeadlessHost();

        Assert.Same(shape, IconNames.Find(name));
        // A known name must not leave anything in the log.
        Assert.Empty(host.Log.Entries);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("spaceship", true)]
    public void No_name_shows_no_icon_and_an_unknown_one_says_so(string? name, bool warned)
    {
        using var host = new HeadlessHost();

        Assert.Null(IconNames.Find(name));
        // Null and empty names are legitimate ways to ask for no icon, so they must stay silent.
        Assert.Equal(warned, host.Log.Contains(LogLevel.Warning, "\"spaceship\""));
    }
}
