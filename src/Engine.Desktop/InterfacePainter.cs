using System.Numerics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// The interface's drawing in window pixels (origin top-left, y down): panels with rounded corners,
/// partial fills (across, down, or swept round a point), text with the game's font, and nested clip
/// rectangles for masks.
/// </summary>
internal sealed class InterfacePainter
{
    private const int CornerSegments = 8;
    private const int SweepSegments = 64;

    private readonly Stack<Rectangle> _clips = new();
    private readonly Vector2[] _fan = new Vector2[SweepSegments + 2];

    public InterfacePainter(TextFont font)
    {
        Font = font;
    }

    public TextFont Font { get; }

    public static void FillRect(Rectangle rect, RayColor colour, float cornerRadius)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || colour.A == 0)
            return;
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (cornerRadius <= 0f)
        {
            Raylib.DrawRectangleRec(rect, colour);
            return;
        }

        // Raylib's roundness is the corner's share of half the shorter side.
        var roundness = MathF.Min(1f, 2f * cornerRadius / shortest);
        Raylib.DrawRectangleRounded(rect, roundness, CornerSegments, colour);
    }

    /// <summary>The part of a rectangle swept from a start angle (degrees, 0 to the right, counted clockwise on screen) through amount × 360°.</summary>
    public unsafe void FillSweep(Rectangle rect, float startDegrees, float amount, bool clockwise, RayColor colour)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f || colour.A == 0)
            return;

        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        var steps = Math.Max(1, (int)MathF.Ceiling(SweepSegments * amount));
        var sweep = amount * 360f * (clockwise ? 1f : -1f);
        _fan[0] = centre;
        for (var step = 0; step <= steps; step++)
        {
            var degrees = startDegrees + (sweep * step / steps);
            _fan[step + 1] = EdgePoint(rect, centre, degrees);
        }

        // A fan is drawn counter-clockwise as seen on screen; a clockwise sweep is handed over reversed.
        if (clockwise)
            Array.Reverse(_fan, 1, steps + 1);
        fixed (Vector2* fan = _fan)
            Raylib.DrawTriangleFan(fan, steps + 2, colour);
    }

    public void Text(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, RayColor colour)
    {
        if (colour.A == 0 || fontSize <= 0f)
            return;
        Font.Draw(text, topLeft, fontSize, colour);
    }

    /// <summary>Limits drawing to a rectangle within the current clip, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rectangle rect)
    {
        var clip = _clips.Count > 0 ? Intersect(_clips.Peek(), rect) : rect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
            return;
        _clips.Pop();
        if (_clips.Count > 0)
            ApplyClip(_clips.Peek());
        else
            Raylib.EndScissorMode();
    }

    /// <summary>Drops clips left open by a frame that stopped half-way.</summary>
    public void ResetClips()
    {
        if (_clips.Count == 0)
            return;
        _clips.Clear();
        Raylib.EndScissorMode();
    }

    /// <summary>Whether the innermost clip is empty, so nothing drawn now would show.</summary>
    public bool IsClippedAway => _clips.Count > 0 && (_clips.Peek().Width <= 0f || _clips.Peek().Height <= 0f);

    /// <summary>The whole pixels a clip touches: a pixel any part of the clip covers is kept, and an empty clip keeps none.</summary>
    internal static (int X, int Y, int Width, int Height) PixelClip(Rectangle clip)
    {
        var left = (int)MathF.Floor(clip.X);
        var top = (int)MathF.Floor(clip.Y);
        if (clip.Width <= 0f || clip.Height <= 0f)
            return (left, top, 0, 0);
        var right = (int)MathF.Ceiling(clip.X + clip.Width);
        var bottom = (int)MathF.Ceiling(clip.Y + clip.Height);
        return (left, top, right - left, bottom - top);
    }

    private static void ApplyClip(Rectangle clip)
    {
        var (x, y, width, height) = PixelClip(clip);
        Raylib.BeginScissorMode(x, y, width, height);
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    // Where a ray from the centre at the angle leaves the rectangle, so a sweep fills its corners too.
    private static Vector2 EdgePoint(Rectangle rect, Vector2 centre, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var halfWidth = rect.Width / 2f;
        var halfHeight = rect.Height / 2f;
        var toSide = MathF.Abs(direction.X) > 1e-6f ? halfWidth / MathF.Abs(direction.X) : float.MaxValue;
        var toTopOrBottom = MathF.Abs(direction.Y) > 1e-6f ? halfHeight / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + (direction * MathF.Min(toSide, toTopOrBottom));
    }
}
