using System.Numerics;
using Engine.Interface;

namespace Engine.Desktop.Tests;

/// <summary>Where the window tests keep their pictures, and how they read colours off them.</summary>
internal static class Pictures
{
    /// <summary>A PNG path next to the test binaries, so a person can look at what a run drew.</summary>
    public static string PicturePath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        return Path.Combine(folder, name + ".png");
    }

    /// <summary>Red, green and blue of a 0xRRGGBBAA pixel.</summary>
    public static (int Red, int Green, int Blue) Channels(uint rgba) =>
        ((int)(rgba >> 24), (int)((rgba >> 16) & 0xFF), (int)((rgba >> 8) & 0xFF));

    /// <summary>A colour as the 0-255 channels the window draws it with.</summary>
    public static (int Red, int Green, int Blue) Rgb(Color colour) =>
        ((int)((colour.R * 255f) + 0.5f), (int)((colour.G * 255f) + 0.5f), (int)((colour.B * 255f) + 0.5f));

    public static (int Red, int Green, int Blue) Rgb(ScreenCapture capture, Vector2 point) =>
        Channels(capture.PixelAt((int)point.X, (int)point.Y));

    /// <summary>How many colours the part of the area inside the picture shows.</summary>
    public static int DistinctColours(ScreenCapture capture, RectF area)
    {
        var colours = new HashSet<uint>();
        var right = Math.Min(capture.Width, (int)(area.X + area.Width));
        var bottom = Math.Min(capture.Height, (int)(area.Y + area.Height));
        for (var y = Math.Max(0, (int)area.Y); y < bottom; y++)
        {
            for (var x = Math.Max(0, (int)area.X); x < right; x++)
                colours.Add(capture.PixelAt(x, y));
        }

        return colours.Count;
    }

    public static int DifferingPixels(ScreenCapture first, ScreenCapture second) =>
        DifferingPixels(first, second, new RectF(0, 0, first.Width, first.Height));

    /// <summary>How many pixels of the area, where it lies inside the first picture, differ between two pictures.</summary>
    public static int DifferingPixels(ScreenCapture first, ScreenCapture second, RectF area)
    {
        var differing = 0;
        var right = Math.Min(first.Width, (int)(area.X + area.Width));
        var bottom = Math.Min(first.Height, (int)(area.Y + area.Height));
        for (var y = Math.Max(0, (int)area.Y); y < bottom; y++)
        {
            for (var x = Math.Max(0, (int)area.X); x < right; x++)
            {
                if (first.PixelAt(x, y) != second.PixelAt(x, y))
                    differing++;
            }
        }

        return differing;
    }
}
