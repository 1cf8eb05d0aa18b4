/*
 * Copies the window's pixels into managed memory, so a frame can be probed, counted or written as
 * a PNG after Raylib's own image is freed. ReadWindow makes the capture, and the constructor's
 * length check is what the offsets in the other methods rely on.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>One drawn frame read back from the window: RGBA bytes, rows from the top.</summary>
public sealed class ScreenCapture
{
    public ScreenCapture(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException("The pixel buffer does not hold width × height RGBA pixels.", nameof(rgba));
        Width = width;
        Height = height;
        // Kept without copying, so a later write to the caller's array changes this capture too.
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>The pixel at a point counted from the top-left corner, as 0xRRGGBBAA.</summary>
    public uint PixelAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width}×{Height} frame.");
        // Four bytes a pixel, row after row: in a frame 10 wide, (3, 2) starts at (2 * 10 + 3) * 4
        // = 92.
        var offset = ((y * Width) + x) * 4;
        return ((uint)Rgba[offset] << 24) | ((uint)Rgba[offset + 1] << 16) | ((uint)Rgba[offset + 2] << 8) | Rgba[offset + 3];
    }

    public int CountDistinctColours()
    {
        var colours = new HashSet<uint>();
        // The machine's byte order may make these keys differ from PixelAt's values, but equal
        // pixels still give equal keys; alpha counts as part of the colour.
        for (var offset = 0; offset < Rgba.Length; offset += 4)
            colours.Add(BitConverter.ToUInt32(Rgba, offset));
        return colours.Count;
    }

    public unsafe void SavePng(string path)
    {
        // Pinned so the collector cannot move the array while native code reads it; the image only
        // borrows this memory, so it must not be unloaded.
        fixed (byte* pixels = Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"The screenshot could not be written to {path}.");
        }
    }

    /// <summary>Reads what has been drawn so far this frame; call before the frame is shown.</summary>
    internal static unsafe ScreenCapture ReadWindow()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var length = image.Width * image.Height * 4;
            var rgba = new byte[length];
            Marshal.Copy((nint)image.Data, rgba, 0, length);
            return new ScreenCapture(image.Width, image.Height, rgba);
        }
        finally
        {
            // Runs even if the copy throws, since the collector does not free native pixels.
            Raylib.UnloadImage(image);
        }
    }
}
