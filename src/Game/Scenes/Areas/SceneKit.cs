using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Visitors.Queue;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>
/// The hotel's building blocks in code: ground slabs that are or are not walkable, knee-high walls with
/// their door gaps, blocks that stop walkers, props from lit primitives with a soft shadow, and the
/// spots, ways, queues and places the visitors use. One kit per scene build, around its walkable
/// surface.
/// </summary>
internal sealed class SceneKit
{
    public const float WallHeight = 0.75f;
    public const float WallThickness = 0.3f;

    // Layers of flat ground, each a little above the one below, so no two ever fight for a pixel.
    public const float LawnLevel = 0f;
    public const float LaneLevel = 0.01f;
    public const float StreetLevel = 0.02f;
    public const float PathLevel = 0.03f;
    public const float FloorEdgeLevel = 0.04f;
    public const float FloorLevel = 0.05f;
    public const float RugLevel = 0.06f;
    public const float ShadowLevel = 0.07f;

    private const float FloorEdge = 0.6f;
    private const float QueueSpacing = 1.2f;

    public SceneKit(NavigationSurface surface) => Surface = surface;

    public NavigationSurface Surface { get; }

    /// <summary>The turn that makes a figure face along the direction on the ground.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    public static Transform Group(string name, Transform? parent = null) => new SceneObject(name, parent).Transform;

    /// <summary>A walkable area with its ground drawn at the given level.</summary>
    public SceneObject Walkway(string name, Transform parent, GroundRect area, Color color, float level)
    {
        Surface.AddWalkable(area);
        return Slab(name, parent, area, color, level);
    }

    /// <summary>A room floor: walkable, a shade darker along its walls, with a collider a tap can hit.</summary>
    public SceneObject Floor(string name, Transform parent, GroundRect area, Color color)
    {
        Surface.AddWalkable(area);
        var floor = Slab(name, parent, area, Shade(color, 0.82f), FloorEdgeLevel);
        var inner = GroundRect.FromCorners(area.MinX + FloorEdge, area.MinZ + FloorEdge, area.MaxX - FloorEdge, area.MaxZ - FloorEdge);
        Slab("Inner", floor.Transform, inner, color, FloorLevel);
        floor.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3((area.MinX + area.MaxX) * 0.5f, FloorLevel * 0.5f, (area.MinZ + area.MaxZ) * 0.5f);
            c.Size = new Vector3(area.Width, FloorLevel, area.Depth);
        });
        return floor;
    }

    /// <summary>Flat ground that is only seen: lawn, road, a rug, a car-park slab.</summary>
    public static SceneObject Slab(string name, Transform parent, GroundRect area, Color color, float level)
    {
        var slab = new SceneObject(name, parent);
        var piece = new SceneObject("Surface", slab.Transform);
        piece.Transform.Position = new Vector3((area.MinX + area.MaxX) * 0.5f, level, (area.MinZ + area.MaxZ) * 0.5f);
        piece.Transform.LocalScale = new Vector3(area.Width, 1f, area.Depth);
        piece.AddComponent<PrimitiveRenderer>(r =>
        {
            r.Shape = PrimitiveShape.Plane;
            r.Color = color;
        });
        return slab;
    }

    /// <summary>A wall along x at depth z from x1 to x2, open where the gaps (centre, width) are.</summary>
    public void WallAlongX(string name, Transform parent, float z, float x1, float x2, Color color, params (float Centre, float Width)[] gaps)
    {
        var wall = Group(name, parent);
        var from = MathF.Min(x1, x2);
        var to = MathF.Max(x1, x2);
        var index = 0;
        foreach (var (start, end) in Pieces(from, to, gaps))
            Block("Piece " + index++, wall, GroundRect.FromCorners(start, z - (WallThickness * 0.5f), end, z + (WallThickness * 0.5f)), WallHeight, color);
    }

    /// <summary>A wall along z at x from z1 to z2, open where the gaps (centre, width) are.</summary>
    public void WallAlongZ(string name, Transform parent, float x, float z1, float z2, Color color, params (float Centre, float Width)[] gaps)
    {
        var wall = Group(name, parent);
        var from = MathF.Min(z1, z2);
        var to = MathF.Max(z1, z2);
        var index = 0;
        foreach (var (start, end) in Pieces(from, to, gaps))
            Block("Piece " + index++, wall, GroundRect.FromCorners(x - (WallThickness * 0.5f), start, x + (WallThickness * 0.5f), end), WallHeight, color);
    }

    /// <summary>A box standing on the floor that walkers go round, with its shadow.</summary>
    public SceneObject Block(string name, Transform parent, GroundRect area, float height, Color color)
    {
        Surface.AddBlocked(area);
        return Box(name, parent, new Vector3((area.MinX + area.MaxX) * 0.5f, height * 0.5f, (area.MinZ + area.MaxZ) * 0.5f), new Vector3(area.Width, height, area.Depth), color);
    }

    /// <summary>Marks ground that walkers go round without drawing anything there.</summary>
    public void Keep(GroundRect area) => Surface.AddBlocked(area);

    public static SceneObject Box(string name, Transform parent, Vector3 position, Vector3 size, Color color) =>
        Prop(name, parent, PrimitiveShape.Box, position, size, color);

    public static SceneObject Prop(string name, Transform parent, PrimitiveShape shape, Vector3 position, Vector3 size, Color color)
    {
        var prop = new SceneObject(name, parent);
        prop.Transform.Position = position;
        prop.Transform.LocalScale = size;
        prop.AddComponent<PrimitiveRenderer>(r =>
        {
            r.Shape = shape;
            r.Color = color;
        });
        return prop;
    }

    /// <summary>The soft dark blob under a piece of furniture, a little wider than the piece.</summary>
    public static void Shadow(Transform parent, float x, float z, float width, float depth) =>
        Prop("Shadow", parent, PrimitiveShape.Cylinder, new Vector3(x, ShadowLevel, z), new Vector3(width * 1.15f, 0.005f, depth * 1.15f), Palette.Shadow);

    public static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Transform Spot(string name, Transform parent, float x, float z)
    {
        var spot = new SceneObject(name, parent).Transform;
        spot.Position = new Vector3(x, 0f, z);
        return spot;
    }

    public static Transform Spot(string name, Transform parent, float x, float z, Vector3 facing)
    {
        var spot = Spot(name, parent, x, z);
        spot.Rotation = Facing(facing);
        return spot;
    }

    /// <summary>A walking way through the points; the next way takes over at its end.</summary>
    public static AdvancedStandartWay Way(string name, Transform parent, StandartWay? next, params Vector2[] points)
    {
        var way = new SceneObject(name, parent);
        var transforms = new Transform[points.Length];
        for (var index = 0; index < points.Length; index++)
            transforms[index] = Spot("Point " + index, way.Transform, points[index].X, points[index].Y);
        return way.AddComponent<AdvancedStandartWay>(w =>
        {
            w._points = transforms;
            w._nextWayData = new NextWayData(next, null);
        });
    }

    /// <summary>A queue line whose head stands at the given spot, the others behind him, all facing the counter.</summary>
    public static VisitorQueue Queue(string name, Transform parent, Vector2 head, Vector3 towardCounter, int length)
    {
        var queue = new SceneObject(name, parent);
        var facing = Facing(towardCounter);
        var back = -Vector3.Normalize(towardCounter);
        var spots = new VisitorQueuePoint[length];
        for (var index = 0; index < length; index++)
        {
            var spot = new SceneObject("Spot " + index, queue.Transform);
            spot.Transform.Position = new Vector3(head.X, 0f, head.Y) + (back * (index * QueueSpacing));
            spot.Transform.Rotation = facing;
            spots[index] = spot.AddComponent<VisitorQueuePoint>();
        }

        return queue.AddComponent<VisitorQueue>(q => q._points = spots);
    }

    /// <summary>A rectangle that a visitor has reached once he stands inside it; the corners as the place expects them.</summary>
    public static SquareGatheringPlace Square(string name, Transform parent, GroundRect area)
    {
        var place = new SceneObject(name, parent);
        var centre = Spot("Target", place.Transform, (area.MinX + area.MaxX) * 0.5f, (area.MinZ + area.MaxZ) * 0.5f);
        var topLeft = Spot("Top Left", place.Transform, area.MaxX, area.MaxZ);
        var bottomRight = Spot("Bottom Right", place.Transform, area.MinX, area.MinZ);
        return place.AddComponent<SquareGatheringPlace>(p =>
        {
            p._targetPoint = centre;
            p._topLeftPoint = topLeft;
            p._bottomRightPoint = bottomRight;
        });
    }

    public static CircleGatheringPlace Circle(string name, Transform parent, Vector2 centre, float radius)
    {
        var place = new SceneObject(name, parent);
        var target = Spot("Target", place.Transform, centre.X, centre.Y);
        return place.AddComponent<CircleGatheringPlace>(p =>
        {
            p._targetPoint = target;
            p._targetDistance = radius;
        });
    }

    /// <summary>A seat: the visitor walks to its approach, sits facing the way given, and gets up towards the exit.</summary>
    public static RestPoint Seat(string name, Transform parent, Vector2 seat, Vector3 facing, Vector2 approach, Vector2 restTime)
    {
        var point = Spot(name, parent, seat.X, seat.Y, facing);
        var input = Spot("Approach", point, approach.X, approach.Y).SceneObject.AddComponent<GatheringPoint>();
        var exit = Spot("Exit", point, approach.X, approach.Y);
        return point.SceneObject.AddComponent<RestPoint>(p =>
        {
            p._inputPoint = input;
            p._restPoint = point;
            p._outputPoint = exit;
            p._restTime = restTime;
        });
    }

    public static RotateInspectionPoint Look(string name, Transform parent, Vector2 spot, Vector3 facing, Vector2 time) =>
        Spot(name, parent, spot.X, spot.Y, facing).SceneObject.AddComponent<RotateInspectionPoint>(p => p._inspectionTime = time);

    public static RestPlace RestPlace(string name, Transform parent, int id, RestPoint[] seats) =>
        new SceneObject(name, parent).AddComponent<RestPlace>(p =>
        {
            p._id = id;
            p._interactionPoints = seats;
            p._placeCount = seats.Length;
        });

    public static InspectionPlace InspectionPlace(string name, Transform parent, int id, InteractionPoint[] points) =>
        new SceneObject(name, parent).AddComponent<InspectionPlace>(p =>
        {
            p._id = id;
            p._interactionPoints = points;
            p._placeCount = points.Length;
        });

    public static LongInspectionPlace TourPlace(string name, Transform parent, int id, InteractionPoint[] points, Vector2Int stops) =>
        new SceneObject(name, parent).AddComponent<LongInspectionPlace>(p =>
        {
            p._id = id;
            p._interactionPoints = points;
            p._placeCount = points.Length;
            p._countPlacesToVisit = stops;
        });

    /// <summary>The anchor of an item that only shows as decor: it binds to its item and takes nobody.</summary>
    public static EmptyInteractionPlace DecorPlace(string name, Transform parent, int id) =>
        new SceneObject(name, parent).AddComponent<EmptyInteractionPlace>(p => p._id = id);

    private static List<(float Start, float End)> Pieces(float from, float to, (float Centre, float Width)[] gaps)
    {
        var pieces = new List<(float, float)>();
        var start = from;
        var sorted = gaps.OrderBy(gap => gap.Centre);
        foreach (var (centre, width) in sorted)
        {
            var gapStart = centre - (width * 0.5f);
            if (gapStart > start)
                pieces.Add((start, gapStart));
            start = MathF.Max(start, centre + (width * 0.5f));
        }

        if (to > start)
            pieces.Add((start, to));
        return pieces;
    }
}
