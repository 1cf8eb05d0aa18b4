using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// One filled figure of an icon, in units of the icon's half-size around its centre, y down; angles
/// in degrees clockwise from the right. Which fields matter depends on the kind.
/// </summary>
public readonly struct IconPart
{
    private IconPart(IconPartKind kind, IconTone tone)
    {
        Kind = kind;
        Tone = tone;
    }

    public IconPartKind Kind { get; }

    public IconTone Tone { get; }

    /// <summary>The centre of a circle, ring or sector; the start of a line; the top-left corner of a box.</summary>
    public Vector2 Origin { get; private init; }

    /// <summary>The end of a line; the size of a box.</summary>
    public Vector2 Extent { get; private init; }

    /// <summary>The radius of a circle or sector, the outer radius of a ring, the width of a line, the roundness (0..1) of a box.</summary>
    public float Size { get; private init; }

    public float InnerRadius { get; private init; }

    public float StartAngle { get; private init; }

    public float EndAngle { get; private init; }

    /// <summary>A convex polygon's corners, in order either way round.</summary>
    public Vector2[]? Corners { get; private init; }

    public static IconPart Circle(Vector2 centre, float radius, IconTone tone = IconTone.Full) =>
        new(IconPartKind.Circle, tone) { Origin = centre, Size = radius };

    public static IconPart Ring(Vector2 centre, float innerRadius, float outerRadius, float startAngle = 0f, float endAngle = 360f, IconTone tone = IconTone.Full) =>
        new(IconPartKind.Ring, tone) { Origin = centre, InnerRadius = innerRadius, Size = outerRadius, StartAngle = startAngle, EndAngle = endAngle };

    public static IconPart Sector(Vector2 centre, float radius, float startAngle, float endAngle, IconTone tone = IconTone.Full) =>
        new(IconPartKind.Sector, tone) { Origin = centre, Size = radius, StartAngle = startAngle, EndAngle = endAngle };

    public static IconPart Polygon(IconTone tone, params Vector2[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 3)
            throw new ArgumentException("A polygon needs at least three corners.", nameof(corners));
        return new IconPart(IconPartKind.Polygon, tone) { Corners = corners };
    }

    public static IconPart Polygon(params Vector2[] corners) => Polygon(IconTone.Full, corners);

    public static IconPart Line(Vector2 from, Vector2 to, float width, IconTone tone = IconTone.Full) =>
        new(IconPartKind.Line, tone) { Origin = from, Extent = to, Size = width };

    public static IconPart Box(Vector2 topLeft, Vector2 size, float roundness = 0f, IconTone tone = IconTone.Full) =>
        new(IconPartKind.Box, tone) { Origin = topLeft, Extent = size, Size = roundness };
}
