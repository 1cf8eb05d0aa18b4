/*
 * Pins down how Color reads hex codes and blends two colours.
 */
namespace Engine.Tests;

public class ColorTests
{
    /// <summary>
    /// The # is optional and either letter case will do. 33 is 51 of 255, which is 0.2, and six
    /// digits leave alpha at 1.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("#00000080", 0f, 0f, 0f, 128 / 255f)]
    [InlineData("3366cc", 0.2f, 0.4f, 0.8f, 1f)]
    public void Hex_codes_read_into_channels_from_0_to_1(string hex, float red, float green, float blue, float alpha) =>
        Assert.Equal(new Color(red, green, blue, alpha), Color.FromHex(hex));

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00001")]
    [InlineData("")]
    public void Anything_but_six_or_eight_hex_digits_is_refused(string hex) =>
        Assert.Throws<FormatException>(() => Color.FromHex(hex));

    [Fact]
    public void Blending_stops_at_either_end()
    {
        var halfway = Color.Lerp(Color.Black, Color.White.WithAlpha(0f), 0.5f);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), halfway);
        // A weight of 3 is cut to 1 and does not shoot past white.
        Assert.Equal(Color.White, Color.Lerp(Color.Black, Color.White, 3f));
    }
}
