/*
 * Builds the made-up hotel in one pass and returns a handle to the pieces a benchmark needs.
 * Props, figures and cars draw from one random source with a fixed seed, so the layout depends on
 * the order of the build steps and of the draws inside them. Static parts hang under the scenery
 * root and are combined once the last is in place, while guests and cars have roots of their own.
 * Follow records each mover with its path, and the burst positions are kept too, so BareHotel can
 * replay the same motion without the engine's components.
 */
using System.Numerics;
using Engine;
using Engine.Clocks;
using Engine.Interface;
using Engine.Rendering;

namespace Hotel.Bench;

/// <summary>
/// A hotel-sized field: 40 furnished rooms of 8 m on a lawn by a street, about 3,000 static primitives
/// combined as scenery; walking figures (capsule body, head and a soft blob shadow each), 60 cars driving
/// both ways, 20 looping particle bursts, and a top bar over it all. The camera frames the whole hotel.
/// </summary>
internal sealed class HotelBenchScene
{
    /// <summary>
    /// Eight columns by five rows give 40 rooms, a block of 64 by 40 m centred on the origin.
    /// </summary>
    public const int Columns = 8;
    public const int Rows = 5;
    public const float RoomSize = 8f;
    public const int Cars = 60;
    public const int Bursts = 20;
    public const float WholeHotelSize = 34f;

    private const int PropsPerRoom = 70;
    /// <summary>
    /// The rooms end at z = 20 and the street, 8 m wide, covers 22 to 30, so the two do not meet.
    /// </summary>
    private const float StreetZ = 26f;

    private static readonly Color[] ShirtColours =
    [
        new(0.85f, 0.3f, 0.3f), new(0.3f, 0.55f, 0.85f), new(0.95f, 0.75f, 0.25f), new(0.45f, 0.75f, 0.4f),
        new(0.7f, 0.45f, 0.8f), new(0.95f, 0.55f, 0.35f),
    ];

    private static readonly Color[] PropColours =
    [
        new(0.62f, 0.45f, 0.3f), new(0.85f, 0.8f, 0.7f), new(0.4f, 0.55f, 0.7f), new(0.75f, 0.35f, 0.3f),
        new(0.35f, 0.6f, 0.4f), new(0.9f, 0.9f, 0.85f), new(0.5f, 0.4f, 0.35f),
    ];

    private static readonly Color Floor = new(0.82f, 0.72f, 0.58f);
    private static readonly Color Wall = new(0.93f, 0.9f, 0.84f);
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);

    private readonly SeededRandomSource _random = new(11);

    /// <summary>
    /// Private because the camera and scenery stay null until Build has run.
    /// </summary>
    private HotelBenchScene()
    {
    }

    public Camera Camera { get; private set; } = null!;

    public SceneObject Scenery { get; private set; } = null!;

    /// <summary>Every moving object's root, with the path it follows.</summary>
    public List<(SceneObject Root, MoverPath Path)> Movers { get; } = new();

    public List<Vector3> BurstPositions { get; } = new();

    /// <summary>
    /// Counts the room parts: 40 rooms of 3 + 70 give 2,920. The lawn, street and lamps are not in
    /// it.
    /// </summary>
    public int StaticPrimitives { get; private set; }

    /// <summary>Builds the scene into the loading scene; call inside a scene build.</summary>
    public static HotelBenchScene Build(int figures, float orthographicSize)
    {
        var scene = new HotelBenchScene();
        scene.BuildCamera(orthographicSize);
        scene.BuildScenery();
        // Comes after the scenery, so the rooms are the same for any number of figures. Each
        // figure takes five random draws, so the count does shift the cars' values.
        scene.BuildFigures(figures);
        scene.BuildCars();
        scene.BuildBursts();
        BuildTopBar();
        return scene;
    }

    private void BuildCamera(float orthographicSize)
    {
        Camera = new SceneObject("Camera").AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = orthographicSize;
            // The far corner of the lawn is about 170 m from the camera, well inside this.
            c.Far = 400f;
        });
        // BareHotel's particle quads are turned for this diagonal, so moving the camera off it
        // means changing them as well.
        Camera.Transform.LocalPosition = new Vector3(60f, 60f, 60f);
        Camera.LookAt(Vector3.Zero);
        new SceneObject("Sun").AddComponent<Light>(light => light.Direction = new Vector3(-0.4f, -1f, -0.6f));
    }

    private void BuildScenery()
    {
        Scenery = new SceneObject("Scenery");
        var root = Scenery.Transform;
        // The lawn lies 1 cm below zero, because the street and the floors have their tops at
        // exactly 0 and would flicker against it at the same height.
        Add(root, "Lawn", PrimitiveShape.Plane, new Vector3(0f, -0.01f, 0f), new Vector3(120f, 1f, 90f), new Color(0.45f, 0.7f, 0.35f));
        Add(root, "Street", PrimitiveShape.Box, new Vector3(0f, -0.05f, StreetZ), new Vector3(120f, 0.1f, 8f), new Color(0.35f, 0.35f, 0.38f));
        for (var lamp = 0; lamp < 20; lamp++)
        {
            // Twenty lamps 6 m apart run from -57 to 57.
            var x = -57f + (lamp * 6f);
            Add(root, "Lamp post", PrimitiveShape.Cylinder, new Vector3(x, 1.5f, StreetZ - 4.5f), new Vector3(0.15f, 3f, 0.15f), new Color(0.3f, 0.3f, 0.32f));
            Add(root, "Lamp", PrimitiveShape.Sphere, new Vector3(x, 3.1f, StreetZ - 4.5f), new Vector3(0.4f), new Color(1f, 0.95f, 0.7f));
        }

        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                BuildRoom(root, RoomCentre(column, row));
        }

        // Combines what hangs under the root at this moment, so static parts have to be added
        // above this line.
        StaticBatching.Combine(Scenery);
    }

    /// <summary>
    /// Centres the grid on the origin: column 0 gives (0 - 3.5) * 8 = -28 and column 7 gives 28;
    /// rows run from -16 to 16.
    /// </summary>
    private static Vector3 RoomCentre(int column, int row) =>
        new((column - ((Columns - 1) / 2f)) * RoomSize, 0f, (row - ((Rows - 1) / 2f)) * RoomSize);

    private void BuildRoom(Transform root, Vector3 centre)
    {
        var half = RoomSize / 2f;
        Add(root, "Floor", PrimitiveShape.Box, centre + new Vector3(0f, -0.1f, 0f), new Vector3(RoomSize, 0.2f, RoomSize), Floor);
        // Only the two sides away from the camera get walls, which leaves the room open to view.
        // The 0.1 m shift keeps the wall's 0.2 m inside its own room.
        Add(root, "Back wall", PrimitiveShape.Box, centre + new Vector3(0f, 1.5f, -half + 0.1f), new Vector3(RoomSize, 3f, 0.2f), Wall);
        Add(root, "Side wall", PrimitiveShape.Box, centre + new Vector3(-half + 0.1f, 1.5f, 0f), new Vector3(0.2f, 3f, RoomSize), Wall);
        for (var prop = 0; prop < PropsPerRoom; prop++)
        {
            var roll = _random.Range(0f, 1f);
            // About 72 % boxes, 16 % cylinders and 12 % spheres; a roll of 0.8 gives a cylinder.
            var shape = roll < 0.72f ? PrimitiveShape.Box : roll < 0.88f ? PrimitiveShape.Cylinder : PrimitiveShape.Sphere;
            var size = new Vector3(_random.Range(0.3f, 1.6f), _random.Range(0.2f, 1.4f), _random.Range(0.3f, 1.6f));
            // Half the height sets the prop on the floor. Centres stay within 3 m of the middle,
            // and with a half width of at most 0.8 m a prop reaches 3.8, where the wall's inner
            // face begins.
            var spot = new Vector3(_random.Range(-half + 1f, half - 1f), size.Y / 2f, _random.Range(-half + 1f, half - 1f));
            var colour = PropColours[prop % PropColours.Length];
            Add(root, "Prop", shape, centre + spot, size, colour);
        }

        StaticPrimitives += 3 + PropsPerRoom;
    }

    private void BuildFigures(int figures)
    {
        for (var index = 0; index < figures; index++)
        {
            // Fills a row of rooms before the next and wraps after 40: figure 13 goes to column 5,
            // row 1, and figure 40 is back in the first room.
            var room = RoomCentre(index % Columns, (index / Columns) % Rows);
            var origin = room + new Vector3(_random.Range(-2.5f, 2.5f), 0f, _random.Range(-2.5f, 2.5f));
            var axis = _random.Range(0f, 1f) < 0.5f ? Vector3.UnitX : Vector3.UnitZ;
            var guest = new SceneObject("Guest");
            // The parts must be direct children of the root, each with a renderer, because
            // BareHotel looks no deeper.
            Add(guest.Transform, "Body", PrimitiveShape.Capsule, new Vector3(0f, 0.65f, 0f), new Vector3(0.45f, 1.3f, 0.35f), ShirtColours[index % ShirtColours.Length]);
            Add(guest.Transform, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.5f, 0f), new Vector3(0.32f), new Color(0.96f, 0.8f, 0.66f));
            Add(guest.Transform, "Shadow", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.7f, 0.01f, 0.7f), Shadow);
            Follow(guest, new MoverPath(origin, axis, 1.2f, _random.Range(0.8f, 1.6f), _random.Range(0f, 6.28f), Loops: false));
        }
    }

    private void BuildCars()
    {
        for (var index = 0; index < Cars; index++)
        {
            var eastbound = index % 2 == 0;
            // Even cars take the lane at z = 27.8 and odd ones 24.2, 30 each way.
            var lane = StreetZ + (eastbound ? 1.8f : -1.8f);
            var car = new SceneObject("Car");
            var colour = ShirtColours[index % ShirtColours.Length];
            // The car is long along its own Z while its path runs along X, so it needs the path's
            // facing to point down the street.
            Add(car.Transform, "Body", PrimitiveShape.Box, new Vector3(0f, 0.45f, 0f), new Vector3(1.7f, 0.6f, 3.8f), colour);
            Add(car.Transform, "Cabin", PrimitiveShape.Box, new Vector3(0f, 1f, -0.2f), new Vector3(1.5f, 0.55f, 2f), new Color(0.8f, 0.88f, 0.95f));
            Add(car.Transform, "Shadow", PrimitiveShape.Box, new Vector3(0f, 0.01f, 0f), new Vector3(2f, 0.01f, 4.2f), Shadow);
            var axis = eastbound ? Vector3.UnitX : -Vector3.UnitX;
            Follow(car, new MoverPath(new Vector3(0f, 0f, lane), axis, 60f, _random.Range(5f, 9f), index * 2f, Loops: true));
        }
    }

    private void BuildBursts()
    {
        for (var index = 0; index < Bursts; index++)
        {
            var position = new Vector3(-57f + (index * 6f), 0.5f, StreetZ - 6.5f);
            BurstPositions.Add(position);
            var burst = new SceneObject("Burst");
            burst.Transform.LocalPosition = position;
            burst.AddComponent<ParticleEmitter>(emitter =>
            {
                // Rate times lifetime sets how many particles are alive; BareHotel's particle
                // count has to change with them.
                emitter.Loop = true;
                emitter.Rate = 40f;
                emitter.Lifetime = 0.8f;
                emitter.StartColor = new Color(1f, 0.85f, 0.3f);
                emitter.EndColor = new Color(1f, 0.4f, 0.2f, 0f);
            }).Play();
        }
    }

    private static void BuildTopBar()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var bar = new SceneObject("Top bar", canvas.Transform).AddComponent<InterfaceRect>();
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so a width of 0 here adds nothing to it, and the
        // top pivot makes the 96 hang down from the edge.
        bar.SizeDelta = new Vector2(0f, 96f);
        bar.SceneObject.AddComponent<Image>(image => image.Color = new Color(0.16f, 0.2f, 0.28f, 0.92f));
        string[] chips = ["250", "12", "3 / 40"];
        for (var index = 0; index < chips.Length; index++)
        {
            var chip = new SceneObject("Chip", bar.Transform).AddComponent<InterfaceRect>();
            chip.AnchorMin = new Vector2(0f, 0.5f);
            chip.AnchorMax = new Vector2(0f, 0.5f);
            chip.Pivot = new Vector2(0f, 0.5f);
            // Chips 280 wide every 320 leave gaps of 40; the third covers 680 to 960.
            chip.AnchoredPosition = new Vector2(40f + (index * 320f), 0f);
            chip.SizeDelta = new Vector2(280f, 64f);
            chip.SceneObject.AddComponent<Image>(image =>
            {
                image.Color = new Color(0.95f, 0.9f, 0.78f);
                image.CornerRadius = 20f;
            });
            new SceneObject("Value", chip.Transform).AddComponent<InterfaceRect>(rect =>
            {
                rect.AnchorMin = Vector2.Zero;
                rect.AnchorMax = Vector2.One;
            }).SceneObject.AddComponent<Label>(label =>
            {
                // The callback reads the loop's own index, so it must run inside AddComponent;
                // after the loop it would see 3 and fall outside the array.
                label.Text = chips[index];
                label.FontSize = 40f;
                label.Color = new Color(0.15f, 0.15f, 0.2f);
                label.HorizontalAlignment = HorizontalAlignment.Center;
                label.VerticalAlignment = VerticalAlignment.Middle;
            });
        }
    }

    private void Follow(SceneObject root, MoverPath path)
    {
        // Places the root at the path's start at once, since BareHotel picks levels of detail from
        // these positions before any frame has to run.
        root.Transform.LocalPosition = path.PositionAt(0f);
        root.AddComponent<PathFollower>(follower => follower.Path = path);
        Movers.Add((root, path));
    }

    /// <summary>
    /// Position and scale are local to the parent, and no rotation is set; BareHotel rebuilds its
    /// part matrices from just those two.
    /// </summary>
    private static void Add(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color colour)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent<PrimitiveRenderer>(renderer =>
        {
            renderer.Shape = shape;
            renderer.Color = colour;
        });
    }
}
