/*
 * Builds each furniture shape once, as a static property made of boxes, lines, circles, rings and
 * polygons, and lists the shapes by content name in Named. A box takes its top left corner and its
 * size, so one at -0.95 that is 1.9 wide ends at 0.95. Parts are listed back to front, with
 * details after the body they lie on. Static initialisers run in textual order, so every shape
 * must stay above Named, which would otherwise store null for it.
 */
using System.Numerics;
using Engine.Interface;

namespace Game.UI;

/// <summary>
/// Drawn shapes for the rooms' furniture, so the room window tells a bed from a lamp; each fits the
/// icon square from (-1, -1) at the top left to (1, 1), with the darker tone for its details.
/// </summary>
public static class FurnitureIcons
{
    /// <summary>
    /// The headboard reaches down to 0.85 and doubles as the left leg, so only the right end has a
    /// separate one, ending at 0.88.
    /// </summary>
    public static IconShape Bed { get; } = new(
        "Bed",
        IconPart.Box(new Vector2(-0.95f, -0.7f), new Vector2(0.24f, 1.55f), 0.2f),
        IconPart.Box(new Vector2(-0.95f, 0.05f), new Vector2(1.9f, 0.5f), 0.2f),
        IconPart.Box(new Vector2(-0.62f, -0.22f), new Vector2(0.5f, 0.3f), 0.6f, IconTone.Shade),
        IconPart.Box(new Vector2(-0.02f, -0.12f), new Vector2(0.97f, 0.22f), 0.4f, IconTone.Shade),
        IconPart.Box(new Vector2(0.74f, 0.5f), new Vector2(0.18f, 0.38f)));

    /// <summary>
    /// The body ends at 0.8 and the feet start at 0.78, an overlap that leaves no gap between them.
    /// </summary>
    public static IconShape Wardrobe { get; } = new(
        "Wardrobe",
        IconPart.Box(new Vector2(-0.7f, -0.95f), new Vector2(1.4f, 1.75f), 0.1f),
        IconPart.Line(new Vector2(0f, -0.85f), new Vector2(0f, 0.7f), 0.07f, IconTone.Shade),
        IconPart.Circle(new Vector2(-0.14f, -0.05f), 0.08f, IconTone.Shade),
        IconPart.Circle(new Vector2(0.14f, -0.05f), 0.08f, IconTone.Shade),
        IconPart.Box(new Vector2(-0.6f, 0.78f), new Vector2(0.16f, 0.18f)),
        IconPart.Box(new Vector2(0.44f, 0.78f), new Vector2(0.16f, 0.18f)));

    /// <summary>
    /// The screen sits 0.15 inside the body at the sides and 0.14 at top and bottom; the stand
    /// starts at the body's lower edge, 0.45.
    /// </summary>
    public static IconShape Television { get; } = new(
        "Television",
        IconPart.Box(new Vector2(-0.95f, -0.75f), new Vector2(1.9f, 1.2f), 0.12f),
        IconPart.Box(new Vector2(-0.8f, -0.61f), new Vector2(1.6f, 0.92f), 0.06f, IconTone.Shade),
        IconPart.Line(new Vector2(0f, 0.45f), new Vector2(0f, 0.8f), 0.16f),
        IconPart.Box(new Vector2(-0.42f, 0.76f), new Vector2(0.84f, 0.16f), 0.5f));

    /// <summary>
    /// The pole starts at -0.15, where the lampshade ends, and runs to 0.75, just inside the base
    /// that begins at 0.72.
    /// </summary>
    public static IconShape Lamp { get; } = new(
        "Lamp",
        IconPart.Polygon(new Vector2(-0.58f, -0.15f), new Vector2(-0.3f, -0.92f), new Vector2(0.3f, -0.92f), new Vector2(0.58f, -0.15f)),
        IconPart.Line(new Vector2(0f, -0.15f), new Vector2(0f, 0.75f), 0.12f, IconTone.Shade),
        IconPart.Box(new Vector2(-0.45f, 0.72f), new Vector2(0.9f, 0.22f), 0.5f));

    /// <summary>
    /// The shaded canvas leaves an even frame of 0.17; the triangle and circle on it return to the
    /// main tone to stand out.
    /// </summary>
    public static IconShape Painting { get; } = new(
        "Painting",
        IconPart.Box(new Vector2(-0.95f, -0.75f), new Vector2(1.9f, 1.5f), 0.06f),
        IconPart.Box(new Vector2(-0.78f, -0.58f), new Vector2(1.56f, 1.16f), 0f, IconTone.Shade),
        IconPart.Polygon(new Vector2(-0.7f, 0.5f), new Vector2(-0.15f, -0.2f), new Vector2(0.4f, 0.5f)),
        IconPart.Circle(new Vector2(0.42f, -0.22f), 0.17f));

    /// <summary>
    /// The ring comes first so that the cup's body covers its left part and only a handle shows.
    /// Cup and saucer share the centre x of -0.14, which leaves room for that handle.
    /// </summary>
    public static IconShape Cup { get; } = new(
        "Cup",
        IconPart.Ring(new Vector2(0.42f, 0.12f), 0.12f, 0.3f),
        IconPart.Polygon(new Vector2(-0.7f, -0.3f), new Vector2(0.42f, -0.3f), new Vector2(0.3f, 0.68f), new Vector2(-0.58f, 0.68f)),
        IconPart.Box(new Vector2(-0.92f, 0.7f), new Vector2(1.56f, 0.18f), 0.5f),
        IconPart.Line(new Vector2(-0.32f, -0.92f), new Vector2(-0.22f, -0.5f), 0.1f, IconTone.Shade),
        IconPart.Line(new Vector2(0.04f, -0.92f), new Vector2(0.14f, -0.5f), 0.1f, IconTone.Shade));

    /// <summary>
    /// The shaded seat overlaps the back by 0.05, and the armrests come later to cover the seat's
    /// ends from 0.68 outwards.
    /// </summary>
    public static IconShape Sofa { get; } = new(
        "Sofa",
        IconPart.Box(new Vector2(-0.8f, -0.5f), new Vector2(1.6f, 0.6f), 0.3f),
        IconPart.Box(new Vector2(-0.8f, 0.05f), new Vector2(1.6f, 0.45f), 0.2f, IconTone.Shade),
        IconPart.Box(new Vector2(-1f, -0.2f), new Vector2(0.32f, 0.8f), 0.4f),
        IconPart.Box(new Vector2(0.68f, -0.2f), new Vector2(0.32f, 0.8f), 0.4f),
        IconPart.Box(new Vector2(-0.85f, 0.58f), new Vector2(0.16f, 0.3f)),
        IconPart.Box(new Vector2(0.69f, 0.58f), new Vector2(0.16f, 0.3f)));

    /// <summary>
    /// The legs start at -0.2, inside the top that ends at -0.16; the shaded strip then crosses
    /// them just below it.
    /// </summary>
    public static IconShape Table { get; } = new(
        "Table",
        IconPart.Box(new Vector2(-0.95f, -0.4f), new Vector2(1.9f, 0.24f), 0.3f),
        IconPart.Line(new Vector2(-0.72f, -0.2f), new Vector2(-0.72f, 0.85f), 0.14f),
        IconPart.Line(new Vector2(0.72f, -0.2f), new Vector2(0.72f, 0.85f), 0.14f),
        IconPart.Box(new Vector2(-0.75f, -0.18f), new Vector2(1.5f, 0.1f), 0f, IconTone.Shade));

    /// <summary>
    /// Three overlapping circles form the leaves; the side ones end at 0.27, just above the pot's
    /// rim at 0.28. Named uses this shape for both "plant" and "tree".
    /// </summary>
    public static IconShape Plant { get; } = new(
        "Plant",
        IconPart.Circle(new Vector2(0f, -0.35f), 0.5f),
        IconPart.Circle(new Vector2(-0.4f, -0.05f), 0.32f),
        IconPart.Circle(new Vector2(0.4f, -0.05f), 0.32f),
        IconPart.Polygon(IconTone.Shade, new Vector2(-0.42f, 0.28f), new Vector2(0.42f, 0.28f), new Vector2(0.3f, 0.95f), new Vector2(-0.3f, 0.95f)));

    /// <summary>
    /// The lid is wider than the box and overlaps it by 0.1. The ribbon runs from the lid's top at
    /// -0.52 to the box's bottom at 0.9.
    /// </summary>
    public static IconShape Gift { get; } = new(
        "Gift",
        IconPart.Box(new Vector2(-0.8f, -0.3f), new Vector2(1.6f, 1.2f), 0.08f),
        IconPart.Box(new Vector2(-0.92f, -0.52f), new Vector2(1.84f, 0.32f), 0.1f),
        IconPart.Line(new Vector2(0f, -0.52f), new Vector2(0f, 0.9f), 0.22f, IconTone.Shade),
        IconPart.Circle(new Vector2(-0.22f, -0.68f), 0.18f, IconTone.Shade),
        IconPart.Circle(new Vector2(0.22f, -0.68f), 0.18f, IconTone.Shade));

    /// <summary>
    /// Three slits 0.2 apart, all 0.6 long and centred, sit above a handle placed right of the
    /// middle.
    /// </summary>
    public static IconShape Locker { get; } = new(
        "Locker",
        IconPart.Box(new Vector2(-0.55f, -0.95f), new Vector2(1.1f, 1.9f), 0.08f),
        IconPart.Line(new Vector2(-0.3f, -0.7f), new Vector2(0.3f, -0.7f), 0.08f, IconTone.Shade),
        IconPart.Line(new Vector2(-0.3f, -0.5f), new Vector2(0.3f, -0.5f), 0.08f, IconTone.Shade),
        IconPart.Line(new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), 0.08f, IconTone.Shade),
        IconPart.Circle(new Vector2(0.3f, 0.15f), 0.08f, IconTone.Shade));

    /// <summary>
    /// The legs start at -0.35, inside the backrest that ends at -0.33, and cross the seat, so they
    /// join both.
    /// </summary>
    public static IconShape Bench { get; } = new(
        "Bench",
        IconPart.Box(new Vector2(-0.95f, -0.55f), new Vector2(1.9f, 0.22f), 0.4f),
        IconPart.Box(new Vector2(-0.95f, -0.1f), new Vector2(1.9f, 0.26f), 0.4f),
        IconPart.Line(new Vector2(-0.7f, -0.35f), new Vector2(-0.7f, 0.75f), 0.14f, IconTone.Shade),
        IconPart.Line(new Vector2(0.7f, -0.35f), new Vector2(0.7f, 0.75f), 0.14f, IconTone.Shade));

    /// <summary>
    /// The backrest starts at 0.27, the middle of the lying surface's height, so the slanted line
    /// grows out of it without a gap.
    /// </summary>
    public static IconShape Lounger { get; } = new(
        "Lounger",
        IconPart.Box(new Vector2(-0.95f, 0.15f), new Vector2(1.35f, 0.24f), 0.4f),
        IconPart.Line(new Vector2(0.3f, 0.27f), new Vector2(0.88f, -0.5f), 0.24f),
        IconPart.Line(new Vector2(-0.75f, 0.35f), new Vector2(-0.75f, 0.8f), 0.12f, IconTone.Shade),
        IconPart.Line(new Vector2(0.3f, 0.35f), new Vector2(0.3f, 0.8f), 0.12f, IconTone.Shade));

    /// <summary>
    /// Each shaded object's bottom equals its board's top: -0.85 + 0.4 = -0.45 and -0.2 + 0.4 =
    /// 0.2. Moving a board means moving its object too.
    /// </summary>
    public static IconShape Shelf { get; } = new(
        "Shelf",
        IconPart.Line(new Vector2(-0.8f, -0.95f), new Vector2(-0.8f, 0.95f), 0.14f),
        IconPart.Line(new Vector2(0.8f, -0.95f), new Vector2(0.8f, 0.95f), 0.14f),
        IconPart.Box(new Vector2(-0.85f, -0.45f), new Vector2(1.7f, 0.14f)),
        IconPart.Box(new Vector2(-0.85f, 0.2f), new Vector2(1.7f, 0.14f)),
        IconPart.Box(new Vector2(-0.55f, -0.85f), new Vector2(0.3f, 0.4f), 0f, IconTone.Shade),
        IconPart.Box(new Vector2(0.1f, -0.2f), new Vector2(0.45f, 0.4f), 0f, IconTone.Shade));

    /// <summary>
    /// The pane is inset by 0.15 on all sides, and the two bars span it exactly, crossing at the
    /// centre.
    /// </summary>
    public static IconShape Window { get; } = new(
        "Window",
        IconPart.Box(new Vector2(-0.85f, -0.9f), new Vector2(1.7f, 1.8f), 0.08f),
        IconPart.Box(new Vector2(-0.7f, -0.75f), new Vector2(1.4f, 1.5f), 0f, IconTone.Shade),
        IconPart.Line(new Vector2(0f, -0.75f), new Vector2(0f, 0.75f), 0.12f),
        IconPart.Line(new Vector2(-0.7f, 0f), new Vector2(0.7f, 0f), 0.12f));

    /// <summary>Every furniture name of the content with its shape.</summary>
    public static IReadOnlyList<(string Name, IconShape Shape)> Named { get; } =
    [
        ("bed", Bed), ("wardrobe", Wardrobe), ("tv", Television), ("lamp", Lamp), ("painting", Painting),
        ("coffee", Cup), ("sofa", Sofa), ("table", Table), ("plant", Plant), ("tree", Plant), ("gift", Gift),
        ("locker", Locker), ("bench", Bench), ("lounger", Lounger), ("shelf", Shelf), ("window", Window),
    ];
}
