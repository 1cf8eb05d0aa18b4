/*
 * Builds the room from world coordinates: x runs along the street, z from the street into the
 * room, and y is up. BuildWorld first lays the ground and walls, then lets one method per place
 * create its points and furniture, and last hands the finished places to the director. Slab, Block
 * and Prop draw under the shared scenery object, and the first two also tell the navigation
 * surface where visitors may walk. The surface must therefore exist before them, and the scenery
 * must be complete before its meshes are merged.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Rendering;
using Game.Improved;
using Game.Improved.Data;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Scenes;
using Game.Visitors.Queue;
using Game.Ways;
using Game.Ways.Standart;
using Vesk;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Hotel.TestScenes;

/// <summary>
/// The world's building blocks at work in one small walled room by a street: passers-by walk the
/// pavement to the door, gather in the lobby, queue at a counter, rest on benches behind a partition
/// wall and tour the paintings before they walk off along the street. Build it inside a host's scene
/// builder; the director starts sending visitors on its first frame.
/// </summary>
public sealed class WorldBlocksScene
{
    private const float WallHeight = 1.1f;
    private const float WallThickness = 0.3f;

    private static readonly Color LawnColor = Color.FromHex("#6E9E5A");
    private static readonly Color PavementColor = Color.FromHex("#B9B4AA");
    private static readonly Color FloorColor = Color.FromHex("#D9B98C");
    private static readonly Color WallColor = Color.FromHex("#F2E6D0");
    private static readonly Color CounterColor = Color.FromHex("#8C5A3C");
    private static readonly Color BenchColor = Color.FromHex("#5E7F9E");
    private static readonly Color PaintingColor = Color.FromHex("#C0392B");
    private static readonly Color MatColor = Color.FromHex("#7A4E3A");

    /// <summary>
    /// Parent of the drawn slabs, blocks and props, so that one call can merge them. The places'
    /// own points hang under separate objects.
    /// </summary>
    private readonly SceneObject _scenery = new("Scenery");
    private NavigationSurface _surface = null!;

    public WorldBlocksDirector Director { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The partition wall between the counter and the benches, which the benches' visitors walk around.</summary>
    public GroundRect Partition { get; } = GroundRect.FromCorners(1.85f, -1.5f, 2.15f, 8f);

    public static WorldBlocksScene Build()
    {
        var scene = new WorldBlocksScene();
        scene.BuildWorld();
        return scene;
    }

    private void BuildWorld()
    {
        // Runs before anything is created, so that singletons left from an earlier scene are not
        // picked up by this one. Run later, it could also forget those belonging to the objects
        // below.
        SingletonRegistry.ForgetAll();
        new SceneObject("Ticker").AddComponent<TimerTicker>();
        new SceneObject("Pause").AddComponent<PauseGame>();
        Camera = new SceneObject("Main Camera").AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = 13f;
            c.BackgroundColor = Color.FromHex("#A9CFE0");
        });
        Camera.Transform.LocalPosition = new Vector3(-24f, 30f, -26f);
        // The aim is worked out from where the camera stands, so its position has to be set first.
        Camera.LookAt(new Vector3(0f, 0f, -2f));
        new SceneObject("Sun").AddComponent<Light>(light => light.Direction = new Vector3(-0.4f, -1f, -0.6f));

        // Slab and Block register their areas here, so the surface comes before the first of them.
        _surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
        // The lawn alone is marked walkable. At 60 by 30 units it already lies under the pavement,
        // floor and mat, which are just drawn on top. Their heights rise in steps of 0.01 to keep
        // the overlapping planes from flickering.
        Slab("Lawn", GroundRect.FromCorners(-30f, -16f, 30f, 14f), LawnColor, 0f, walkable: true);
        Slab("Pavement", GroundRect.FromCorners(-30f, -14f, 30f, -11f), PavementColor, 0.01f, walkable: false);
        Slab("Floor", GroundRect.FromCorners(-10f, -6f, 10f, 8f), FloorColor, 0.02f, walkable: false);
        Slab("Door Mat", GroundRect.FromCorners(-1.5f, -7.2f, 1.5f, -6f), MatColor, 0.03f, walkable: false);
        BuildWalls();

        // The counter, benches and gallery add furniture to the scenery, so these calls must stay
        // ahead of the merge below.
        var street = BuildStreet();
        var lobby = BuildLobby();
        var queue = BuildCounter();
        var benches = BuildBenches();
        var gallery = BuildGallery();

        // The room never changes, so it is drawn from merged meshes; only the figures move.
        StaticBatching.Combine(_scenery);

        var figures = new VisitorFigureBuilder();
        // The fields are filled while the component is being added, because OnStarted uses them
        // without a null check.
        Director = new SceneObject("Director").AddComponent<WorldBlocksDirector>(d =>
        {
            d._visitorTemplate = figures.Template(GenderType.Male);
            d._street = street;
            d._lobby = lobby;
            d._queue = queue;
            d._benches = benches;
            d._gallery = gallery;
            d._openItem = OpenItem();
        });
    }

    private void BuildWalls()
    {
        // The two front pieces stop at x -1.5 and 1.5. The gap of 3 units between them is the
        // doorway, as wide as the mat in front of it.
        Wall("Front Wall Left", GroundRect.FromCorners(-10f, -6.15f, -1.5f, -5.85f));
        Wall("Front Wall Right", GroundRect.FromCorners(1.5f, -6.15f, 10f, -5.85f));
        Wall("Back Wall", GroundRect.FromCorners(-10f, 7.85f, 10f, 8.15f));
        Wall("Left Wall", GroundRect.FromCorners(-10.15f, -6f, -9.85f, 8f));
        Wall("Right Wall", GroundRect.FromCorners(9.85f, -6f, 10.15f, 8f));
        // It joins the back wall but ends at z -1.5, while the front wall's inner face is at
        // -5.85. That leaves a passage of 4.35 units to the benches and paintings.
        Wall("Partition", Partition);
    }

    private static WayGroup BuildStreet()
    {
        var ways = new SceneObject("Street");
        // Ways are created against the walking direction, since each takes its follower as an
        // argument: From Left leads into To Door, and From Door into Off Right. A null follower
        // ends the chain.
        var toDoor = Way("To Door", ways, null, (-4f, -12.5f), (0f, -9f), (0f, -7f));
        var fromLeft = Way("From Left", ways, toDoor, (-28f, -12.5f), (-12f, -12.5f));
        var offRight = Way("Off Right", ways, null, (28f, -12.5f));
        var fromDoor = Way("From Door", ways, offRight, (0f, -7f), (0f, -9f), (6f, -12.5f));
        return ways.AddComponent<WayGroup>(group =>
        {
            // Both routes run along z -12.5, the middle of the pavement, and share the points in
            // front of the door at z -9 and -7. Newcomers start at x -28 and leavers end at x 28,
            // near the lawn's edges.
            group._spawnWays = [fromLeft];
            group._inputWays = [toDoor];
            group._outputWays = [fromDoor];
            group._endWays = [offRight];
        });
    }

    private static SquareGatheringPlace BuildLobby()
    {
        var lobby = new SceneObject("Lobby");
        return lobby.AddComponent<SquareGatheringPlace>(place =>
        {
            // The corners span x -1.5 to 1.5 and z -4.5 to -2, an area just inside the doorway and
            // as wide as it, with the target point within.
            place._targetPoint = Spot("Target", lobby.Transform, 0f, -3f);
            place._topLeftPoint = Spot("Top Left", lobby.Transform, 1.5f, -2f);
            place._bottomRightPoint = Spot("Bottom Right", lobby.Transform, -1.5f, -4.5f);
        });
    }

    private VisitorQueue BuildCounter()
    {
        Block("Counter", GroundRect.FromCorners(-8f, 5f, -4f, 6f), 1.1f, CounterColor);
        var queue = new SceneObject("Counter Queue");
        var facing = Facing(Vector3.UnitZ);
        var spots = new VisitorQueuePoint[4];
        for (var index = 0; index < spots.Length; index++)
        {
            var spot = new SceneObject("Spot " + index, queue.Transform);
            // The queue stretches back from the counter, whose front edge is at z 5: the spots lie
            // at z 4, 2.8, 1.6 and 0.4, and x -6 is the counter's middle. Index 0 is the spot
            // nearest the counter.
            spot.Transform.Position = new Vector3(-6f, 0f, 4f - (index * 1.2f));
            spot.Transform.Rotation = facing;
            spots[index] = spot.AddComponent<VisitorQueuePoint>();
        }

        return queue.AddComponent<VisitorQueue>(q => q._points = spots);
    }

    private RestPlace BuildBenches()
    {
        var benches = new SceneObject("Benches");
        var seats = new InteractionPoint[3];
        for (var index = 0; index < seats.Length; index++)
        {
            // Benches stand at x 4, 6 and 8. Being 1.4 wide, they leave gaps of 0.6 between them.
            var x = 4f + (index * 2f);
            Block("Bench " + index, GroundRect.FromCorners(x - 0.7f, 6.6f, x + 0.7f, 7.4f), 0.5f, BenchColor);
            var seat = Spot("Seat " + index, benches.Transform, x, 6.6f);
            // A half turn, so that the sitter has the back wall behind him and looks into the
            // room.
            seat.Rotation = Facing(-Vector3.UnitZ);
            // The bench itself is blocked for walking and the seat lies on its front edge, so the
            // approach point is kept one unit in front, on open floor.
            var approach = Spot("Approach " + index, benches.Transform, x, 5.6f).SceneObject.AddComponent<GatheringPoint>();
            // Set 0.8 to the side, so a leaving visitor does not head for an approach point: from
            // bench 0 he goes to x 4.8, while the approaches are at x 4 and 6.
            var exit = Spot("Exit " + index, benches.Transform, x + 0.8f, 5.4f);
            seats[index] = seat.SceneObject.AddComponent<RestPoint>(point =>
            {
                point._inputPoint = approach;
                point._restPoint = seat;
                point._outputPoint = exit;
                point._restTime = new Vector2(3f, 6f);
            });
        }

        return benches.AddComponent<RestPlace>(place =>
        {
            place._interactionPoints = seats;
            // Taken from the array, so that the place count follows when the number of seats is
            // changed.
            place._placeCount = seats.Length;
        });
    }

    private LongInspectionPlace BuildGallery()
    {
        var gallery = new SceneObject("Paintings");
        var points = new InteractionPoint[3];
        for (var index = 0; index < points.Length; index++)
        {
            // Paintings hang at z -4, -1.5 and 1, just inside the right wall. Each is viewed from
            // x 8.4, which is 1.1 units away, after a quarter turn towards positive x.
            var z = -4f + (index * 2.5f);
            // The stand reaches from the ground to 0.7 and the painting starts at 0.65, so the two
            // overlap slightly and show no gap.
            Prop("Stand " + index, new Vector3(9.5f, 0.35f, z), new Vector3(0.08f, 0.7f, 0.08f), CounterColor);
            Prop("Painting " + index, new Vector3(9.5f, 1f, z), new Vector3(0.08f, 0.7f, 1.2f), PaintingColor);
            var spot = Spot("Look " + index, gallery.Transform, 8.4f, z);
            spot.Rotation = Facing(Vector3.UnitX);
            points[index] = spot.SceneObject.AddComponent<RotateInspectionPoint>(point => point._inspectionTime = new Vector2(1.5f, 3f));
        }

        return gallery.AddComponent<LongInspectionPlace>(place =>
        {
            place._interactionPoints = points;
            place._placeCount = points.Length;
            place._countPlacesToVisit = new Vector2Int(1, 3);
        });
    }

    /// <summary>
    /// Draws a box without blocking its ground, unlike Block. The position is the box's centre, so
    /// the caller has to add half the height.
    /// </summary>
    private void Prop(string name, Vector3 position, Vector3 size, Color color)
    {
        var prop = new SceneObject(name, _scenery.Transform);
        prop.Transform.LocalPosition = position;
        prop.Transform.LocalScale = size;
        prop.AddComponent<PrimitiveRenderer>(r => r.Color = color);
    }

    private static AdvancedStandartWay Way(string name, SceneObject parent, StandartWay? next, params (float X, float Z)[] points)
    {
        var way = new SceneObject(name, parent.Transform);
        var transforms = new Transform[points.Length];
        for (var index = 0; index < points.Length; index++)
            transforms[index] = Spot("Point " + index, way.Transform, points[index].X, points[index].Z);
        return way.AddComponent<AdvancedStandartWay>(w =>
        {
            w._points = transforms;
            w._nextWayData = new NextWayData(next, null);
        });
    }

    private static Transform Spot(string name, Transform parent, float x, float z)
    {
        var spot = new SceneObject(name, parent).Transform;
        // Sets the world position after parenting, so x and z are room coordinates whatever the
        // parent's own place is.
        spot.Position = new Vector3(x, 0f, z);
        return spot;
    }

    /// <summary>The turn that makes a figure face along the direction.</summary>
    private static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    private void Slab(string name, GroundRect area, Color color, float height, bool walkable)
    {
        // Drawing and walking are separate here: a slab that is not walkable adds nothing to the
        // surface, but does not block it either.
        if (walkable)
            _surface.AddWalkable(area);
        var slab = new SceneObject(name, _scenery.Transform);
        // The plane is placed by its centre and stretched to the area. The pavement, from z -14 to
        // -11, gets centre z -12.5 and depth 3.
        slab.Transform.LocalPosition = new Vector3((area.MinX + area.MaxX) * 0.5f, height, (area.MinZ + area.MaxZ) * 0.5f);
        slab.Transform.LocalScale = new Vector3(area.Width, 1f, area.Depth);
        slab.AddComponent<PrimitiveRenderer>(r =>
        {
            r.Shape = PrimitiveShape.Plane;
            r.Color = color;
        });
    }

    private void Wall(string name, GroundRect area) => Block(name, area, WallHeight, WallColor);

    private void Block(string name, GroundRect area, float height, Color color)
    {
        // The same rectangle serves navigation and drawing, so what visitors walk around matches
        // what is seen.
        _surface.AddBlocked(area);
        var block = new SceneObject(name, _scenery.Transform);
        // Lifted by half its height to stand on the ground: the counter, 1.1 high, has its centre
        // at 0.55.
        block.Transform.LocalPosition = new Vector3((area.MinX + area.MaxX) * 0.5f, height * 0.5f, (area.MinZ + area.MaxZ) * 0.5f);
        block.Transform.LocalScale = new Vector3(area.Width, height, area.Depth);
        block.AddComponent<PrimitiveRenderer>(r => r.Color = color);
    }

    private static ImprovedState OpenItem()
    {
        // The config and the state carry the same Id, and the state's level 1 is already the
        // maximum, so the item has no further level to reach. The director initialises both the
        // benches and the gallery with this one state.
        var config = new ImprovedConfig
        {
            Id = 1,
            Name = "item_demo",
            UpgradeLevelData = new UpgradeLevelData { UpgradePrice = 100, CoefPrice = 1.5, MaximumLevel = 1, Levels = [] },
        };
        return new ImprovedState(new ImprovedStateData { Id = 1, Upgrade = new ImprovedStateUpgradeData { Level = 1 } }, config);
    }
}
