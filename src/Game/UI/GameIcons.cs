/*
 * Builds the hotel's icons as vector shapes from circles, rings, polygons, lines and boxes. The
 * coordinates lie within -1 to 1 on both axes around a zero centre, with y growing downwards, so a
 * point at y -1 is at the top. Each shape is created once, when the class is first initialised,
 * and the same instance is handed out after that. The first argument is more than a label:
 * IconNames registers six of these shapes under their Name, so changing that text changes the name
 * content has to use.
 */
using System.Numerics;
using Engine.Interface;

namespace Game.UI;

/// <summary>The hotel's own icons: money, gems, the building's energy and its water, the cleaners' broom, the car parks' car and the tutorial's pointing hand.</summary>
public static class GameIcons
{
    public static IconShape Coin { get; } = new(
        "Coin",
        IconPart.Circle(Vector2.Zero, 1f),
        IconPart.Ring(Vector2.Zero, 0.62f, 0.78f, tone: IconTone.Shade));

    /// <summary>
    /// The shaded triangle reuses the outline's two side corners and its bottom tip, so the facet's
    /// edges fall exactly on the outline. Move a corner in both polygons together.
    /// </summary>
    public static IconShape Gem { get; } = new(
        "Gem",
        IconPart.Polygon(new Vector2(0f, -1f), new Vector2(0.8f, -0.35f), new Vector2(0f, 1f), new Vector2(-0.8f, -0.35f)),
        IconPart.Polygon(IconTone.Shade, new Vector2(-0.8f, -0.35f), new Vector2(0.8f, -0.35f), new Vector2(0f, 1f)));

    /// <summary>
    /// The second triangle is the first turned half a circle about the centre: (0.25, -1) becomes
    /// (-0.25, 1). They overlap between y -0.15 and 0.15, which joins them into one bolt.
    /// </summary>
    public static IconShape Bolt { get; } = new(
        "Bolt",
        IconPart.Polygon(new Vector2(0.25f, -1f), new Vector2(-0.55f, 0.15f), new Vector2(0.25f, 0.15f)),
        IconPart.Polygon(new Vector2(-0.25f, 1f), new Vector2(-0.25f, -0.15f), new Vector2(0.55f, -0.15f)));

    /// <summary>
    /// The triangle's lower corners lie just inside the circle: at y 0.12 the circle is about 0.59
    /// wide to each side and the corners stand at 0.58, so no step shows at the join.
    /// </summary>
    public static IconShape Drop { get; } = new(
        "Drop",
        IconPart.Circle(new Vector2(0f, 0.3f), 0.62f),
        IconPart.Polygon(new Vector2(0f, -1f), new Vector2(-0.58f, 0.12f), new Vector2(0.58f, 0.12f)));

    public static IconShape Broom { get; } = new(
        "Broom",
        IconPart.Line(new Vector2(0.75f, -0.95f), new Vector2(0f, 0.2f), 0.18f),
        IconPart.Polygon(new Vector2(-0.2f, 0f), new Vector2(0.4f, 0.35f), new Vector2(0.05f, 1f), new Vector2(-0.95f, 0.55f)),
        IconPart.Line(new Vector2(-0.3f, 0.45f), new Vector2(-0.45f, 0.7f), 0.08f, IconTone.Shade));

    /// <summary>
    /// The cabin reaches down to y -0.1 while the body begins at -0.15, so no gap opens between
    /// them. The body ends at -0.15 + 0.65 = 0.5, the height of the wheels' centres.
    /// </summary>
    public static IconShape Car { get; } = new(
        "Car",
        IconPart.Polygon(new Vector2(-0.55f, -0.1f), new Vector2(-0.35f, -0.6f), new Vector2(0.35f, -0.6f), new Vector2(0.55f, -0.1f)),
        IconPart.Box(new Vector2(-1f, -0.15f), new Vector2(2f, 0.65f), 0.3f),
        IconPart.Circle(new Vector2(-0.55f, 0.5f), 0.25f, IconTone.Shade),
        IconPart.Circle(new Vector2(0.55f, 0.5f), 0.25f, IconTone.Shade));

    /// <summary>A hand whose fingertip is the icon's top-left corner, so it points at what lies there.</summary>
    public static IconShape PointingHand { get; } = new(
        "PointingHand",
        IconPart.Line(new Vector2(-0.9f, -0.9f), new Vector2(-0.05f, -0.05f), 0.34f),
        IconPart.Circle(new Vector2(0.28f, 0.28f), 0.52f),
        IconPart.Line(new Vector2(-0.3f, 0.3f), new Vector2(0.1f, 0.5f), 0.28f),
        IconPart.Line(new Vector2(0.62f, 0.62f), new Vector2(0.95f, 0.95f), 0.5f, IconTone.Shade));
}
