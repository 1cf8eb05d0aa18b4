using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Paths;
using Engine.Physics;
using Engine.Tweens;
using Game.CameraControl;
using Game.GameWorld.Parkings;
using Game.Interaction.Gathering;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>
/// Both car parks: the front one beside the entrance (groups of 2, 3 and 4 spaces) and the back one
/// behind the yard (4 and 6), reached by a lane off the street. Cars come in from either end of the
/// street to the mouth of the lane, drive up it and along their car park's aisle past their space
/// and back into it; leaving, they pull out, drive down the lane and off along the street. Each
/// space has its marked bay, its driver's door spot on a footpath to the door, its boarding spot
/// and the spot a restored car stands on.
/// </summary>
internal static class CarParkBuilder
{
    public const int FrontId = 1;
    public const int BackId = 2;

    private const float BayWidth = 3f;
    private const int CameraSize = 18;
    private const float BayDepth = 5f;
    private const float AisleSpeed = 6f;
    private const float BackingSpeed = 2.5f;

    // The lane is 8 m wide: cars drive up its east half and down its west half.
    private const float LaneUp = 67.5f;
    private const float LaneDown = 64.5f;
    private const float LaneMouthZ = -24f;

    // Traffic keeps to the right: eastbound on the far half of the road, westbound on the near half.
    private const float Eastbound = -31.5f;
    private const float Westbound = -28.5f;
    private const float RoadWest = -140f;
    private const float RoadEast = 120f;

    // Paths are laid through points this far apart, so the spline stays on the line until its turns.
    private const float Stretch = 1f;
    private const float TurnRadius = 4f;
    private const int CurveSteps = 16;

    public static CarParkParts Build(SceneKit kit, StreetParts street)
    {
        var root = SceneKit.Group("Car Parks");
        var front = GroundRect.FromCorners(30f, -20f, 60f, 0f);
        var back = GroundRect.FromCorners(35f, 40f, 65f, 55f);
        kit.Walkway("Front Car Park", root, front, Palette.Asphalt, SceneKit.StreetLevel);
        kit.Walkway("Back Car Park", root, back, Palette.Asphalt, SceneKit.StreetLevel);
        kit.Walkway("Footpath", root, GroundRect.FromCorners(56f, 0f, 60f, 40f), Palette.Gravel, SceneKit.StreetLevel);
        // Under the pavement and the back car park where it meets them, so no two slabs share a level.
        SceneKit.Slab("Lane", root, GroundRect.FromCorners(62f, -26f, 70f, 55f), Palette.Road, SceneKit.LaneLevel);

        var toDoor = street.Left._inputWays[0];
        var frontRoot = SceneKit.Group("Front", root);
        var frontPath = Footpath(frontRoot, toDoor, P(45f, -10f), P(45f, -21f), P(-8f, -21f));
        var backRoot = SceneKit.Group("Back", root);
        var backPath = Footpath(backRoot, toDoor, P(55f, 47.5f), P(58f, 45f), P(58f, 2f), P(45f, -8f), P(45f, -21f), P(-8f, -21f));

        var outWays = new List<ParkingWay>();
        var frontAisle = new Aisle(-10f, frontPath);
        var frontPark = Parking(frontRoot, FrontId, front,
        [
            Row(frontAisle, frontRoot, 1, -17.5f, 0, 2, outWays),
            Row(frontAisle, frontRoot, 2, -17.5f, 2, 3, outWays),
            Row(frontAisle, frontRoot, 3, -2.5f, 0, 4, outWays),
        ]);
        var backAisle = new Aisle(47.5f, backPath) { FirstBayX = 38.5f };
        var backPark = Parking(backRoot, BackId, back,
        [
            Row(backAisle, backRoot, 1, 42.5f, 0, 4, outWays),
            Row(backAisle, backRoot, 2, 52.5f, 0, 6, outWays),
        ]);

        var roads = SceneKit.Group("Roads", root);
        var exitRoad = new SceneObject("Exit", roads);
        SplinePath[] exitPathes =
        [
            Path("West", exitRoad.Transform, P(LaneDown, LaneMouthZ), P(LaneDown - 0.6f, -26.6f), P(LaneDown - 3f, Westbound), P(RoadWest, Westbound)),
            Path("East", exitRoad.Transform, P(LaneDown, LaneMouthZ), P(LaneDown + 0.6f, -28.4f), P(LaneDown + 4f, Eastbound), P(RoadEast, Eastbound)),
        ];
        var exitPaths = exitRoad.AddComponent<ParkingWayGroup>(g => g._pathes = exitPathes);
        var exit = exitPaths.SceneObject.AddComponent<OutParkingWayGroup>(o =>
        {
            o._parkingWayGroup = exitPaths;
            o._outWays = [.. outWays];
        });
        var approach = SceneKit.Group("Approach", roads);
        var planners = new[] { Planner(approach, "To Front", frontPark, exit), Planner(approach, "To Back", backPark, exit) };
        return new CarParkParts([frontPark, backPark], planners, exit, [frontPath, backPath]);
    }

    private static ParkingRoutePlanner Planner(Transform parent, string name, Parking parking, OutParkingWayGroup exit)
    {
        var roadObject = new SceneObject(name, parent);
        SplinePath[] pathes =
        [
            Path("From West", roadObject.Transform, P(RoadWest, Eastbound), P(LaneUp - 6f, Eastbound), P(LaneUp - 0.8f, -29f), P(LaneUp, LaneMouthZ)),
            Path("From East", roadObject.Transform, P(RoadEast, Westbound), P(LaneUp + 4f, Westbound), P(LaneUp + 0.6f, -26.6f), P(LaneUp, LaneMouthZ)),
        ];
        var road = roadObject.AddComponent<ParkingWayGroup>(g => g._pathes = pathes);
        return road.SceneObject.AddComponent<ParkingRoutePlanner>(p =>
        {
            p._inWays = road;
            p._parking = parking;
            p._outParkingWayGroup = exit;
        });
    }

    // The slab takes the taps on the car park; the parkings window is a centred panel, so the car park is framed in the middle.
    private static Parking Parking(Transform parent, int id, GroundRect area, ParkingSpaces[] rows)
    {
        parent.SceneObject.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3((area.MinX + area.MaxX) * 0.5f, SceneKit.StreetLevel * 0.5f, (area.MinZ + area.MaxZ) * 0.5f);
            c.Size = new Vector3(area.Width, SceneKit.StreetLevel, area.Depth);
        });
        var target = new SceneObject("Camera Target", parent).AddComponent<CameraTargetPoint>(p => p._size = CameraSize);
        target.Transform.Position = FieldBuilder.Framing.StandFor(new Vector3((area.MinX + area.MaxX) * 0.5f, 0f, (area.MinZ + area.MaxZ) * 0.5f), CameraSize);
        return parent.SceneObject.AddComponent<Parking>(p => (p._id, p._parkingSpacesCollection, p._cameraTargetPoint) = (id, rows, target));
    }

    /// <summary>One group of spaces side by side in a row, from the given bay on; its bays marked whether built or not.</summary>
    private static ParkingSpaces Row(Aisle aisle, Transform parent, int id, float bayZ, int firstBay, int count, List<ParkingWay> outWays)
    {
        var group = SceneKit.Group("Group " + id, parent);
        var firstX = aisle.FirstBayX + (firstBay * BayWidth);
        var mark = GroundRect.FromCorners(firstX - (BayWidth * 0.5f), bayZ - (BayDepth * 0.5f), firstX + ((count - 0.5f) * BayWidth), bayZ + (BayDepth * 0.5f));
        SceneKit.Slab("Bays", group, mark, SceneKit.Shade(Palette.Asphalt, 1.12f), SceneKit.PathLevel);
        for (var line = 0; line <= count; line++)
        {
            var x = mark.MinX + (line * BayWidth);
            SceneKit.Slab("Line", group, GroundRect.FromCorners(x - 0.08f, mark.MinZ, x + 0.08f, mark.MaxZ), Palette.RoadLine, SceneKit.FloorEdgeLevel);
        }

        var spaces = new ParkingSpace[count];
        for (var index = 0; index < count; index++)
            spaces[index] = Space(aisle, group, index + 1, firstX + (index * BayWidth), bayZ, outWays);
        return group.SceneObject.AddComponent<ParkingSpaces>(r => (r._id, r._spaces) = (id, spaces));
    }

    private static ParkingSpace Space(Aisle aisle, Transform parent, int id, float x, float bayZ, List<ParkingWay> outWays)
    {
        var space = SceneKit.Group("Space " + id, parent);
        var side = MathF.Sign(aisle.Z - bayZ);
        var bay = P(x, bayZ);
        var turn = P(x, aisle.Z - (2.5f * side));
        var stop = P(x - 5f, aisle.Z);

        // Forward up the lane and along the aisle past the bay, then backing into it nose to the aisle.
        var forward = Path("In", space, P(LaneUp, LaneMouthZ), P(LaneUp, aisle.Z - 5f), P(LaneUp - 2f, aisle.Z - 1.5f), P(LaneUp - 5f, aisle.Z), stop);
        var backing = Path("Backing", space, bay, turn, P(x - 1.5f, aisle.Z - (0.6f * side)), stop);
        var wayIn = space.SceneObject.AddComponent<CompositeWay>(w => w._movementDataCollection =
        [
            new MovementData(forward, false, AisleSpeed, Ease.Linear),
            new MovementData(backing, true, BackingSpeed, Ease.InOutSine),
        ]);
        var outPath = Path("Out", space, bay, turn, P(x + 2f, aisle.Z - (0.4f * side)), P(LaneDown - 5f, aisle.Z), P(LaneDown - 1f, aisle.Z - 2f), P(LaneDown, aisle.Z - 5f), P(LaneDown, LaneMouthZ));
        var wayOut = space.SceneObject.AddComponent<ParkingWay>(w => w._movementData = new MovementData(outPath, false, AisleSpeed, Ease.Linear));
        outWays.Add(wayOut);

        var carSpot = SceneKit.Spot("Car Spot", space, x, bayZ, new Vector3(0f, 0f, side));
        var door = SceneKit.Spot("Driver", space, x - 1.3f, bayZ).SceneObject
            .AddComponent<SinglePointWay>(w => w._nextWayData = new NextWayData(aisle.Footpath, null));
        var load = SceneKit.Spot("Boarding", space, x - 1.3f, bayZ + (0.6f * side)).SceneObject.AddComponent<Point>();
        return space.SceneObject.AddComponent<ParkingSpace>(s =>
        {
            s._id = id;
            s._inWay = wayIn;
            s._parkingWay = wayOut;
            s._spawnPoint = door;
            s._loadPoint = load;
            s._carSpawnPoint = carSpot;
        });
    }

    // From the car park to the door; at its end the street's way to the door takes the driver on.
    private static AdvancedStandartWay Footpath(Transform parent, StandartWay toDoor, params Vector2[] points)
    {
        var way = SceneKit.Way("Footpath To Door", parent, null, points);
        way._nextWayData = new NextWayData(toDoor, toDoor._points[^1]);
        return way;
    }

    /// <summary>
    /// A spline along the corners given: each corner is rounded off (up to <see cref="TurnRadius"/>, less
    /// where the stretches beside it are short) and the line is laid through evenly spaced points.
    /// </summary>
    private static SplinePath Path(string name, Transform parent, params Vector2[] corners)
    {
        var rounded = new List<Vector2> { corners[0] };
        for (var index = 1; index < corners.Length - 1; index++)
            Round(rounded, corners[index - 1], corners[index], corners[index + 1]);
        rounded.Add(corners[^1]);

        var points = Resample(rounded);
        var path = new SceneObject(name, parent).AddComponent<SplinePath>();
        path.SetPoints(points);
        return path;
    }

    // Points an even step apart along the line: the spline's pace and shape stay true only where its
    // points are about evenly spaced.
    private static Vector3[] Resample(List<Vector2> line)
    {
        var lengths = new float[line.Count];
        for (var index = 1; index < line.Count; index++)
            lengths[index] = lengths[index - 1] + Vector2.Distance(line[index - 1], line[index]);
        var total = lengths[^1];
        var count = Math.Max(1, (int)MathF.Ceiling(total / Stretch));
        var points = new Vector3[count + 1];
        var segment = 1;
        for (var index = 0; index <= count; index++)
        {
            var distance = total * index / count;
            while (segment < line.Count - 1 && lengths[segment] < distance)
                segment++;
            var span = lengths[segment] - lengths[segment - 1];
            var t = span > 0f ? Math.Clamp((distance - lengths[segment - 1]) / span, 0f, 1f) : 0f;
            var point = Vector2.Lerp(line[segment - 1], line[segment], t);
            points[index] = new Vector3(point.X, 0f, point.Y);
        }

        return points;
    }

    // A corner cut back along both stretches and bridged by a curve that the corner itself pulls on.
    private static void Round(List<Vector2> points, Vector2 before, Vector2 corner, Vector2 after)
    {
        var inLength = Vector2.Distance(before, corner);
        var outLength = Vector2.Distance(corner, after);
        if (inLength < 1e-3f || outLength < 1e-3f)
        {
            points.Add(corner);
            return;
        }

        var inDirection = (corner - before) / inLength;
        var outDirection = (after - corner) / outLength;
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(inDirection, outDirection), -1f, 1f));
        var cut = MathF.Min(TurnRadius * MathF.Tan(turn * 0.5f), MathF.Min(inLength, outLength) * 0.5f);
        var start = corner - (inDirection * cut);
        var end = corner + (outDirection * cut);
        for (var step = 0; step <= CurveSteps; step++)
        {
            var t = (float)step / CurveSteps;
            var u = 1f - t;
            points.Add((u * u * start) + (2f * u * t * corner) + (t * t * end));
        }
    }

    private static Vector2 P(float x, float z) => new(x, z);

    private sealed record Aisle(float Z, StandartWay Footpath)
    {
        public float FirstBayX { get; init; } = 35.5f;
    }
}
