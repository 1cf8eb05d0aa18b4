/*
 * Checks the application facade in a headless world: which addresses it opens, what version it
 * reports, how a culture maps to a system language, and where the data folder lies. Opened
 * addresses are recorded by the host, so no browser is involved. The folder tests change an
 * environment variable of the whole process and put it back in a finally block.
 */
using System.Globalization;
using Engine.Headless;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ApplicationTests
{
    private const string FolderName = "some-game";
    private const string OverrideVariable = "ENGINE_TESTS_DATA_DIR";

    [Theory]
    [InlineData("https://example.org/hotel", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_opened(string url, bool opened)
    {
        using var host = new HeadlessHost();

        Assert.Equal(opened, Application.OpenUrl(url));
        // The recorder's count shows that a refused address never reached the opener, which the
        // return value alone would not prove.
        Assert.Equal(opened ? 1 : 0, host.Urls.Opened.Count);
    }

    [Fact]
    public void The_version_is_the_games_own_also_under_a_test_runner()
    {
        using var host = new HeadlessHost();

        Assert.StartsWith("0.", Application.Version, StringComparison.Ordinal);
        // A plus sign would introduce build metadata in a semantic version, so the reported
        // version must come without it.
        Assert.DoesNotContain("+", Application.Version, StringComparison.Ordinal);
    }

    /// <summary>
    /// Chinese is told apart by region, Norwegian Bokmål maps to plain Norwegian, and a culture
    /// with no language of its own in the mapping, here Swahili, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("ru-RU", SystemLanguage.Russian)]
    [InlineData("af-ZA", SystemLanguage.Afrikaans)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("hi-IN", SystemLanguage.Hindi)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.English)]
    public void The_system_language_follows_the_culture(string culture, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguageMapping.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void The_data_folder_is_overridable_and_created_on_first_use()
    {
        // The new GUID makes a path that does not exist yet, so finding the folder later proves
        // that reading PersistentDataPath created it.
        var folder = Path.Combine(Path.GetTempPath(), "engine-data-" + Guid.NewGuid().ToString("N"));
        var previous = Environment.GetEnvironmentVariable(OverrideVariable);
        Environment.SetEnvironmentVariable(OverrideVariable, folder);
        try
        {
            var state = new ApplicationState(new RecordingUrlOpener()) { DataFolderName = FolderName, DataFolderVariable = OverrideVariable };
            Assert.Equal(folder, state.PersistentDataPath);
            Assert.True(Directory.Exists(folder));
        }
        finally
        {
            Environment.SetEnvironmentVariable(OverrideVariable, previous);
            // This delete is not recursive and succeeds only on an empty folder, so nothing may be
            // written into it here.
            Directory.Delete(folder);
        }
    }

    [Fact]
    public void Without_an_override_the_data_folder_lies_in_the_users_data_home()
    {
        var previous = Environment.GetEnvironmentVariable(OverrideVariable);
        // Null removes the variable, so a value set on the machine cannot steer the result.
        Environment.SetEnvironmentVariable(OverrideVariable, null);
        try
        {
            // The leading separator makes the name match as a whole last path segment, not as the
            // tail of a longer name.
            Assert.EndsWith(Path.DirectorySeparatorChar + FolderName, DataFolder.Resolve(FolderName, OverrideVariable));
        }
        finally
        {
            Environment.SetEnvironmentVariable(OverrideVariable, previous);
        }
    }
}
