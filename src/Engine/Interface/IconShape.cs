using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// A drawn icon that an image can show instead of a plain panel: a few filled figures fitted into the
/// image's square. The engine brings a handful of plain ones; a game makes its own from the same parts.
/// </summary>
public sealed class IconShape
{
    private readonly IconPart[] _parts;

    public IconShape(string name, params IconPart[] parts)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(parts);
        Name = name;
        _parts = parts;
    }

    public static IconShape Circle { get; } = new("Circle", IconPart.Circle(Vector2.Zero, 1f));

    public static IconShape Star { get; } = new("Star", StarParts());

    public static IconShape Cross { get; } = new("Cross", Bar(45f), Bar(-45f));

    public static IconShape Check { get; } = new(
        "Check",
        IconPart.Line(new Vector2(-0.7f, 0f), new Vector2(-0.2f, 0.55f), 0.3f),
        IconPart.Line(new Vector2(-0.3f, 0.6f), new Vector2(0.75f, -0.6f), 0.3f));

    public static IconShape Arrow { get; } = new(
        "Arrow",
        IconPart.Box(new Vector2(-0.8f, -0.18f), new Vector2(1f, 0.36f)),
        IconPart.Polygon(new Vector2(0.9f, 0f), new Vector2(0.1f, -0.6f), new Vector2(0.1f, 0.6f)));

    public static IconShape Lock { get; } = new(
        "Lock",
        IconPart.Ring(new Vector2(0f, -0.2f), 0.32f, 0.5f, 180f, 360f),
        IconPart.Box(new Vector2(-0.7f, -0.2f), new Vector2(1.4f, 1.1f), 0.25f));

    public static IconShape Clock { get; } = new(
        "Clock",
        IconPart.Ring(Vector2.Zero, 0.8f, 1f),
        IconPart.Line(Vector2.Zero, new Vector2(0f, -0.6f), 0.15f),
        IconPart.Line(Vector2.Zero, new Vector2(0.45f, 0f), 0.15f));

    public static IconShape Hand { get; } = new(
        "Hand",
        IconPart.Circle(new Vector2(0f, 0.35f), 0.5f),
        IconPart.Box(new Vector2(-0.12f, -1f), new Vector2(0.3f, 1.1f), 1f));

    public static IconShape Person { get; } = new(
        "Person",
        IconPart.Circle(new Vector2(0f, -0.5f), 0.38f),
        IconPart.Sector(new Vector2(0f, 1f), 0.85f, 180f, 360f));

    /// <summary>The engine's own shapes, for looking one up by name.</summary>
    public static IReadOnlyList<IconShape> Plain { get; } = [Circle, Star, Cross, Check, Arrow, Lock, Clock, Hand, Person];

    public string Name { get; }

    /// <summary>The figures in drawing order; later ones cover earlier ones.</summary>
    public ReadOnlySpan<IconPart> Parts => _parts;

    public override string ToString() => Name;

    // A thick stroke through the centre at an angle.
    private static IconPart Bar(float degrees)
    {
        var along = Around(0.85f, degrees);
        return IconPart.Line(-along, along, 0.3f);
    }

    // Five tips, each a triangle on the inner pentagon, and the pentagon as triangles from the centre.
    private static IconPart[] StarParts()
    {
        var parts = new IconPart[10];
        for (var point = 0; point < 5; point++)
        {
            var tip = Around(1f, (point * 72f) - 90f);
            var left = Around(0.42f, (point * 72f) - 126f);
            var right = Around(0.42f, (point * 72f) - 54f);
            parts[2 * point] = IconPart.Polygon(tip, left, right);
            parts[(2 * point) + 1] = IconPart.Polygon(Vector2.Zero, left, right);
        }

        return parts;
    }

    private static Vector2 Around(float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }
}
