/*
 * Pins how a fractional clip rectangle becomes whole pixels: its edges round outward, and a zero
 * or negative side empties both sizes.
 */
using Raylib_cs;

namespace Engine.Desktop.Tests;

public sealed class InterfacePainterTests
{
    /// <summary>
    /// From 10.5 a width of 100 ends at 110.5, so the clip runs from pixel 10 up to 111, which is
    /// 101 wide.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 100f, 50f, 10, 20, 100, 50)]
    [InlineData(10.5f, 20.5f, 100f, 50f, 10, 20, 101, 51)]
    [InlineData(10.2f, 20.2f, 0.6f, 0.6f, 10, 20, 1, 1)]
    [InlineData(0f, 0f, 0f, 0f, 0, 0, 0, 0)]
    [InlineData(10.2f, 20.5f, 0f, 50f, 10, 20, 0, 0)]
    [InlineData(10.5f, 20.2f, 100f, 0f, 10, 20, 0, 0)]
    [InlineData(10.5f, 20.5f, -3f, 50f, 10, 20, 0, 0)]
    public void A_clip_keeps_every_pixel_it_touches_and_an_empty_one_none(float x, float y, float width, float height, int left, int top, int pixelsWide, int pixelsHigh)
    {
        Assert.Equal((left, top, pixelsWide, pixelsHigh), InterfacePainter.PixelClip(new Rectangle(x, y, width, height)));
    }
}
