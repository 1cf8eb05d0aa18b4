using System.Numerics;
using Engine.Interface;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>The interface's icons, drawn from circles, triangles and bars fitted into their rectangle.</summary>
internal static class IconPainter
{
    private const int Segments = 32;

    public static void Draw(IconShape icon, Rectangle rect, RayColor colour)
    {
        var size = MathF.Min(rect.Width, rect.Height);
        if (size <= 0f || colour.A == 0)
            return;
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        var radius = size / 2f;
        var shade = Darker(colour);
        switch (icon)
        {
            case IconShape.Circle:
                Raylib.DrawCircleV(centre, radius, colour);
                break;
            case IconShape.Coin:
                Raylib.DrawCircleV(centre, radius, colour);
                Raylib.DrawRing(centre, radius * 0.62f, radius * 0.78f, 0f, 360f, Segments, shade);
                break;
            case IconShape.Gem:
                Polygon(centre, radius, colour, (0f, -1f), (0.8f, -0.35f), (0f, 1f), (-0.8f, -0.35f));
                Polygon(centre, radius, shade, (-0.8f, -0.35f), (0.8f, -0.35f), (0f, 1f));
                break;
            case IconShape.Bolt:
                Polygon(centre, radius, colour, (0.25f, -1f), (-0.55f, 0.15f), (0.25f, 0.15f));
                Polygon(centre, radius, colour, (-0.25f, 1f), (-0.25f, -0.15f), (0.55f, -0.15f));
                break;
            case IconShape.Drop:
                Raylib.DrawCircleV(centre + new Vector2(0f, radius * 0.3f), radius * 0.62f, colour);
                Polygon(centre, radius, colour, (0f, -1f), (-0.58f, 0.12f), (0.58f, 0.12f));
                break;
            case IconShape.Star:
                Star(centre, radius, colour);
                break;
            case IconShape.Cross:
                Bar(centre, radius, 45f, colour);
                Bar(centre, radius, -45f, colour);
                break;
            case IconShape.Check:
                Raylib.DrawLineEx(centre + new Vector2(-0.7f, 0f) * radius, centre + new Vector2(-0.2f, 0.55f) * radius, radius * 0.3f, colour);
                Raylib.DrawLineEx(centre + new Vector2(-0.3f, 0.6f) * radius, centre + new Vector2(0.75f, -0.6f) * radius, radius * 0.3f, colour);
                break;
            case IconShape.Arrow:
                Raylib.DrawRectangleV(centre + new Vector2(-0.8f, -0.18f) * radius, new Vector2(1f, 0.36f) * radius, colour);
                Polygon(centre, radius, colour, (0.9f, 0f), (0.1f, -0.6f), (0.1f, 0.6f));
                break;
            case IconShape.Lock:
                Raylib.DrawRing(centre + new Vector2(0f, -0.2f) * radius, radius * 0.32f, radius * 0.5f, 180f, 360f, Segments, colour);
                Raylib.DrawRectangleRounded(new Rectangle(centre.X - (0.7f * radius), centre.Y - (0.2f * radius), 1.4f * radius, 1.1f * radius), 0.25f, 4, colour);
                break;
            case IconShape.Clock:
                Raylib.DrawRing(centre, radius * 0.8f, radius, 0f, 360f, Segments, colour);
                Raylib.DrawLineEx(centre, centre + new Vector2(0f, -0.6f) * radius, radius * 0.15f, colour);
                Raylib.DrawLineEx(centre, centre + new Vector2(0.45f, 0f) * radius, radius * 0.15f, colour);
                break;
            case IconShape.Hand:
                Raylib.DrawCircleV(centre + new Vector2(0f, 0.35f) * radius, radius * 0.5f, colour);
                Raylib.DrawRectangleRounded(new Rectangle(centre.X - (0.12f * radius), centre.Y - radius, 0.3f * radius, 1.1f * radius), 1f, 4, colour);
                break;
            case IconShape.Person:
                Raylib.DrawCircleV(centre + new Vector2(0f, -0.5f) * radius, radius * 0.38f, colour);
                Raylib.DrawCircleSector(centre + new Vector2(0f, radius), radius * 0.85f, 180f, 360f, Segments, colour);
                break;
            default:
                break;
        }
    }

    // A thick stroke through the centre at an angle, for the cross.
    private static void Bar(Vector2 centre, float radius, float degrees, RayColor colour)
    {
        var radians = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * (radius * 0.85f);
        Raylib.DrawLineEx(centre - along, centre + along, radius * 0.3f, colour);
    }

    private static void Star(Vector2 centre, float radius, RayColor colour)
    {
        for (var point = 0; point < 5; point++)
        {
            var tip = Around(centre, radius, (point * 72f) - 90f);
            var left = Around(centre, radius * 0.42f, (point * 72f) - 126f);
            var right = Around(centre, radius * 0.42f, (point * 72f) - 54f);
            DrawTriangle(tip, left, right, colour);
            DrawTriangle(centre, left, right, colour);
        }
    }

    private static Vector2 Around(Vector2 centre, float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return centre + (new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius);
    }

    // Corners in units of the radius (y down); split into a fan from the first corner.
    private static void Polygon(Vector2 centre, float radius, RayColor colour, params ReadOnlySpan<(float X, float Y)> corners)
    {
        var first = centre + (new Vector2(corners[0].X, corners[0].Y) * radius);
        for (var index = 1; index + 1 < corners.Length; index++)
        {
            var b = centre + (new Vector2(corners[index].X, corners[index].Y) * radius);
            var c = centre + (new Vector2(corners[index + 1].X, corners[index + 1].Y) * radius);
            DrawTriangle(first, b, c, colour);
        }
    }

    // Raylib wants counter-clockwise corners as seen on screen; either order is accepted here.
    private static void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, RayColor colour)
    {
        var turn = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (turn > 0f)
            Raylib.DrawTriangle(a, c, b, colour);
        else
            Raylib.DrawTriangle(a, b, c, colour);
    }

    private static RayColor Darker(RayColor colour) =>
        new((byte)(colour.R * 0.7f), (byte)(colour.G * 0.7f), (byte)(colour.B * 0.7f), colour.A);
}
