/*
 * Draws an icon as a stack of simple Raylib shapes. Draw finds the centre and half side of the
 * largest square that fits the rectangle, then hands the parts in order to DrawPart, so later
 * parts cover earlier ones. Part coordinates are measured from that centre in units of the half
 * side, which lets one shape scale to any size. Nothing is kept between calls.
 */
using System.Numerics;
using Engine.Interface;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>The interface's icons: each part of the shape fitted into the largest square of the rectangle.</summary>
internal static class IconPainter
{
    private const int Segments = 32;
    private const int BoxCornerSegments = 4;

    public static void Draw(IconShape? icon, Rectangle rect, RayColor colour)
    {
        var size = MathF.Min(rect.Width, rect.Height);
        if (icon == null || size <= 0f || colour.A == 0)
            return;
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        var radius = size / 2f;
        var shade = Darker(colour);
        foreach (ref readonly var part in icon.Parts)
            DrawPart(part, centre, radius, part.Tone == IconTone.Shade ? shade : colour);
    }

    private static void DrawPart(in IconPart part, Vector2 centre, float radius, RayColor colour)
    {
        // In a 40 by 20 rectangle at (0, 0) the centre is (20, 10) and the radius 10, so an origin
        // of (0.5, 0) lands on (25, 10).
        var origin = centre + (part.Origin * radius);
        switch (part.Kind)
        {
            case IconPartKind.Circle:
                Raylib.DrawCircleV(origin, part.Size * radius, colour);
                break;
            case IconPartKind.Ring:
                Raylib.DrawRing(origin, part.InnerRadius * radius, part.Size * radius, part.StartAngle, part.EndAngle, Segments, colour);
                break;
            case IconPartKind.Sector:
                Raylib.DrawCircleSector(origin, part.Size * radius, part.StartAngle, part.EndAngle, Segments, colour);
                break;
            case IconPartKind.Polygon:
                // Corners are measured from the icon's centre, not from the part's origin, and
                // must be set for this kind.
                Polygon(part.Corners!, centre, radius, colour);
                break;
            case IconPartKind.Line:
                // Extent is the line's end point, also measured from the centre; Size is its
                // thickness.
                Raylib.DrawLineEx(origin, centre + (part.Extent * radius), part.Size * radius, colour);
                break;
            case IconPartKind.Box:
                // Here Extent is a width and height from the top-left origin: origin (-1, -1) with
                // extent (2, 2) covers the whole square. Size is passed unscaled, as the corner
                // roundness.
                var box = new Rectangle(origin.X, origin.Y, part.Extent.X * radius, part.Extent.Y * radius);
                if (part.Size > 0f)
                    Raylib.DrawRectangleRounded(box, part.Size, BoxCornerSegments, colour);
                else
                    Raylib.DrawRectangleRec(box, colour);
                break;
            default:
                break;
        }
    }

    // A convex polygon, split into a fan from its first corner.
    private static void Polygon(Vector2[] corners, Vector2 centre, float radius, RayColor colour)
    {
        var first = centre + (corners[0] * radius);
        // Five corners give three triangles; one or two corners draw nothing.
        for (var index = 1; index + 1 < corners.Length; index++)
            DrawTriangle(first, centre + (corners[index] * radius), centre + (corners[index + 1] * radius), colour);
    }

    // Raylib wants counter-clockwise corners as seen on screen; either order is accepted here.
    private static void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, RayColor colour)
    {
        // With y down, a positive cross product means the corners run clockwise on screen: (0,0),
        // (1,0), (0,1) gives 1, so the last two are swapped.
        var turn = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (turn > 0f)
            Raylib.DrawTriangle(a, c, b, colour);
        else
            Raylib.DrawTriangle(a, b, c, colour);
    }

    /// <summary>
    /// The casts drop fractions, so 255 becomes 178; alpha is kept.
    /// </summary>
    private static RayColor Darker(RayColor colour) =>
        new((byte)(colour.R * 0.7f), (byte)(colour.G * 0.7f), (byte)(colour.B * 0.7f), colour.A);
}
