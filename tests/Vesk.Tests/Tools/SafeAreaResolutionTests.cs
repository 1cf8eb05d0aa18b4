/*
 * Checks how SafeAreaResolution turns a safe area in pixels into anchors from 0 to 1. The theory
 * feeds the static Fit with areas and screen sizes; the fact lets the component run in a headless
 * window and reads the anchors it sets on the rectangle beside it.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Vesk.Tools;

namespace Vesk.Tests.Tools;

public class SafeAreaResolutionTests
{
    [Theory]
    // A notch on the left only: the right keeps the same margin.
    [InlineData(80f, 0f, 2320f, 1080f, 2400, 1080, 80f / 2400f, 0f, 1f - (80f / 2400f), 1f)]
    // The right inset wider than the left one stays as it is.
    [InlineData(40f, 20f, 2260f, 1040f, 2400, 1080, 40f / 2400f, 20f / 1080f, 2300f / 2400f, 1060f / 1080f)]
    [InlineData(0f, 0f, 1280f, 720f, 1280, 720, 0f, 0f, 1f, 1f)]
    public void The_fit_never_leaves_the_right_margin_narrower_than_the_left(
        float x, float y, float width, float height, int screenWidth, int screenHeight,
        float minX, float minY, float maxX, float maxY)
    {
        // With x 80 and width 2320 the area reaches 2400, a right margin of 0, so max X is pulled
        // in to 1 - 80/2400. With 40 and 2260 it ends at 2300, a margin of 100, and stays.
        var (min, max) = SafeAreaResolution.Fit(new RectF(x, y, width, height), screenWidth, screenHeight);

        Assert.Equal(minX, min.X, 5);
        Assert.Equal(minY, min.Y, 5);
        Assert.Equal(maxX, max.X, 5);
        Assert.Equal(maxY, max.Y, 5);
    }

    [Fact]
    public void On_the_desktop_the_rectangle_spans_the_whole_window()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        InterfaceRect rect = null!;
        host.BuildScene(() =>
        {
            rect = new SceneObject("SafeArea").AddComponent<InterfaceRect>();
            rect.SceneObject.AddComponent<SafeAreaResolution>();
        });

        Assert.Equal((Vector2.Zero, Vector2.One), (rect.AnchorMin, rect.AnchorMax));
    }
}
