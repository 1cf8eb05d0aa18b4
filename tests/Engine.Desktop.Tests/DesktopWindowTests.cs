/*
 * Exercises the desktop host: draws a test scene and inspects the captured pixels, quits, measures
 * text, and makes the window fail to open. Each test creates its own host on the temporary folder,
 * and those that need a scene build it through BuildScene and advance it with Step, whose result
 * tells whether the host goes on. The picture checks compare captured colours with the colours and
 * rectangles the scene declares. Dispose removes the folder after the test.
 */
using System.Numerics;
using System.Threading;
using Engine.Interface;
using Engine.Platform;
using Engine.Rendering;
using Hotel.TestScenes;
using static Engine.Desktop.Tests.Pictures;

namespace Engine.Desktop.Tests;

public sealed class DesktopWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_window_shows_the_lit_field_and_the_interface_over_it()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = TemporaryFolder() });
        Camera? camera = null;
        WindowScene.Interface? overlay = null;
        // Both variables are filled inside the callback, so the uses below rely on BuildScene
        // having run it.
        host.BuildScene(() =>
        {
            camera = WindowScene.Build();
            overlay = WindowScene.Overlay();
        });
        for (var frame = 0; frame < 3; frame++)
            Assert.True(host.Step());

        var capture = host.Capture();
        // Saved before the assertions on its content, so the picture is there to look at when one
        // of them fails.
        capture.SavePng(PicturePath("window-field"));
        Assert.Equal((Screen.Width, Screen.Height), (capture.Width, capture.Height));
        // A blank or flatly filled picture has only a few colours, so a count above 100 points to
        // shading and drawn detail.
        Assert.True(capture.CountDistinctColours() > 100, $"only {capture.CountDistinctColours()} colours were drawn");

        foreach (var position in WindowScene.BoxPositions)
        {
            // The middle of a box's top face, where the camera's own maths puts it on the screen.
            var pixel = camera!.WorldToScreenPoint(position + new Vector3(0f, 0.5f, 0f));
            var (red, green, blue) = Channels(capture.PixelAt((int)pixel.X, (int)pixel.Y));
            // Comparing ratios leaves room for lighting to change the brightness: (120, 50, 40)
            // passes, while (120, 60, 40) fails because 120 is not more than twice 60.
            Assert.True(red > 2 * green && red > 2 * blue, $"the box at {position} shows as ({red}, {green}, {blue})");
        }

        var panel = overlay!.Panel.ScreenRect;
        Assert.Equal(Rgb(WindowScene.PanelColour), Rgb(capture, panel.Center));
        // The colour passed in must be the one behind the label; with a wrong one the background
        // itself would count as ink and the check would pass without any text.
        Assert.True(InkIn(capture, overlay.Russian.GetComponent<InterfaceRect>()!.ScreenRect, WindowScene.PanelColour) > 200, "the Russian label left no mark");
        Assert.True(InkIn(capture, overlay.Hello.GetComponent<InterfaceRect>()!.ScreenRect, new Color(0.25f, 0.5f, 0.85f)) > 200, "the English label left no mark");

        // A radial fill from the top, clockwise, to 0.3: the top right is filled, the left is not.
        var fill = overlay.Fill.ScreenRect;
        // A fill of 0.3 covers 108 degrees from the top. The first point lies up and to the right,
        // within the first 90 degrees, and the second lies straight left, at 270. The y offset is
        // negative because screen y grows downwards.
        Assert.Equal(Rgb(WindowScene.FillColour), Rgb(capture, fill.Center + new Vector2(fill.Width * 0.3f, -fill.Height * 0.3f)));
        Assert.Equal(Rgb(WindowScene.PanelColour), Rgb(capture, fill.Center + new Vector2(-fill.Width * 0.3f, 0f)));
    }

    [WindowFact]
    public void Quitting_runs_the_quit_notices_once_and_stops_the_frames()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = TemporaryFolder() });
        QuitRecorder? recorder = null;
        host.BuildScene(() => recorder = new SceneObject("Quitter").AddComponent<QuitRecorder>());

        Assert.True(host.Step());
        Application.Quit();
        // The step after the quit request already returns false without running OnFrame, so Frames
        // stays at 1. The second call checks that a stopped host stays stopped.
        Assert.False(host.Step());
        Assert.False(host.Step());
        // Disposing before the assertions lets them catch a second quit notice raised during
        // shutdown. The using statement disposes the host again, so a repeated Dispose must do no
        // harm.
        host.Dispose();

        Assert.Equal(1, recorder!.QuitNotices);
        Assert.Equal(1, recorder.Frames);
    }

    [WindowFact]
    public void The_window_font_has_the_Cyrillic_letters_and_lays_out_lines_and_missing_letters()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = TemporaryFolder() });
        // Checked first, because the measurements below depend on which font was loaded.
        Assert.False(host.Font.IsFallback, "DejaVu Sans was not found; the window fell back to the built-in font");

        var latin = host.Font.Measure("Hello", 24f);
        var cyrillic = host.Font.Measure("Привет", 24f);
        var unknown = host.Font.Measure("??????", 24f);
        Assert.InRange(latin.X, 40f, 90f);
        // Both strings have six characters. If the Cyrillic letters were missing and measured as
        // question marks, the widths would be equal.
        Assert.NotEqual(unknown.X, cyrillic.X);
        // A letter the font lacks is measured as a question mark.
        Assert.Equal(host.Font.Measure("?", 24f), host.Font.Measure("漢", 24f));

        var twoLines = host.Font.Measure("Hello\nПривет", 24f);
        // The widest line sets the width of the block, and two lines at size 24 need at least 48
        // in height, with up to 4 more allowed.
        Assert.Equal(MathF.Max(latin.X, cyrillic.X), twoLines.X, 0.01f);
        Assert.InRange(twoLines.Y, 48f, 52f);
    }

    [Fact]
    public void A_host_that_cannot_open_its_window_leaves_the_thread_as_it_found_it()
    {
        // On other systems the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var original = SynchronizationContext.Current;
        // A context made for this test lets Assert.Same prove that this very object was put back,
        // not just some context or null.
        var previous = new SynchronizationContext();
        SynchronizationContext.SetSynchronizationContext(previous);
        // Null removes the variable for the whole process, so the finally block has to restore it
        // for the tests that open a window.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        try
        {
            var failure = Assert.Throws<InvalidOperationException>(() => new DesktopHost(new DesktopOptions { DataFolder = TemporaryFolder() }));
            Assert.Contains("DISPLAY", failure.Message, StringComparison.Ordinal);
            Assert.Same(previous, SynchronizationContext.Current);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            SynchronizationContext.SetSynchronizationContext(original);
        }
    }

    // Pixels inside a rectangle that are not its background: the glyphs drawn there.
    private static int InkIn(ScreenCapture capture, RectF rect, Color background)
    {
        var expected = Rgb(background);
        var ink = 0;
        // The casts drop fractions and the upper bounds are exclusive: a rectangle from x 10.6 to
        // 14.2 is read at pixels 10 to 13.
        for (var y = (int)rect.Y; y < (int)rect.YMax; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                // The match is exact, so the blended edge pixels of a glyph count as ink too.
                if (Channels(capture.PixelAt(x, y)) != expected)
                    ink++;
            }
        }

        return ink;
    }

    /// <summary>
    /// Returns the same folder on each call, so two hosts in one test would share their data.
    /// </summary>
    private string TemporaryFolder() => _folder;

    private sealed class QuitRecorder : Component
    {
        public int QuitNotices { get; private set; }

        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnApplicationQuitting() => QuitNotices++;
    }
}
