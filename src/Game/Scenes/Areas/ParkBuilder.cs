/*
 * Lays the park out at fixed world coordinates and returns it as a RoomParts with one street way
 * and one exit square. Build puts down the ground, fences it, then places benches, fountain and
 * trees, collecting the seats and viewing spots that become two interaction places. Walkable and
 * blocked ground goes through the kit instance, while the static SceneKit calls only create scene
 * objects and leave the navigation surface alone.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Rest;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>
/// The park beside the hotel: a fenced lawn with benches round a fountain and trees, its own gate for
/// walk-in visitors, the path along its fence from the pavement, and the exit plaza where they leave.
/// </summary>
internal static class ParkBuilder
{
    private const float West = -100f;
    private const float East = -70f;
    private const float South = -20f;
    private const float North = 20f;
    private const float GateZ = 0f;
    private const float GateWidth = 3f;
    private const float FountainX = -85f;
    private const float FountainRadius = 2f;

    private static readonly Vector2 BenchTime = new(8f, 16f);
    private static readonly Vector2 FountainTime = new(3f, 6f);

    public static ParkParts Build(SceneKit kit, Furniture furniture)
    {
        var root = SceneKit.Group("Park");
        var area = GroundRect.FromCorners(West, South, East, North);
        var floor = kit.Floor("Lawn", root, area, Palette.LawnDark);
        kit.Walkway("Path", root, GroundRect.FromCorners(-110f, -22f, West, 30f), Palette.Gravel, SceneKit.StreetLevel);
        // Drawn only: this ground is already walkable as the north end of Path, and PathLevel lies
        // above StreetLevel, so the stone shows over the gravel.
        SceneKit.Slab("Plaza", root, GroundRect.FromCorners(-110f, 20f, West, 30f), Palette.Stone, SceneKit.PathLevel);
        SceneKit.Slab("Gate Path", root, GroundRect.FromCorners(West, GateZ - 1.5f, FountainX - 3f, GateZ + 1.5f), Palette.Gravel, SceneKit.RugLevel);
        BuildFence(kit, root);
        var entrance = SceneKit.Square("Entrance", root, GroundRect.FromCorners(West + 2f, GateZ - 1f, West + 4f, GateZ + 1f));

        var items = SceneKit.Group("Furniture", root);
        var places = SceneKit.Group("Places", root);
        var benches = SceneKit.Group("Benches", items);
        var seats = new List<RestPoint>();
        // The third value is the sign of z pointing away from the fountain, so one formula serves
        // both rows.
        foreach (var (x, z, back) in new[] { (-88f, 6.5f, 1f), (-82f, 6.5f, 1f), (-88f, -6.5f, -1f), (-82f, -6.5f, -1f) })
        {
            furniture.Bench(benches, x, z, 2f, back);
            foreach (var dx in new[] { -0.5f, 0.5f })
            {
                // For z = 6.5 and back 1 the seat is at 5.8, faces -z and is approached from 4.6;
                // back -1 mirrors all three, so both rows look towards the fountain.
                var seatZ = z - (back * 0.7f);
                seats.Add(SceneKit.Seat("Seat " + seats.Count, places, new Vector2(x + dx, seatZ), -Vector3.UnitZ * back, new Vector2(x + dx, seatZ - (back * 1.2f)), BenchTime));
            }
        }

        var fountain = SceneKit.Group("Fountain", items);
        furniture.Fountain(fountain, FountainX, GateZ, FountainRadius);
        var looks = new InteractionPoint[4];
        var sides = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ };
        for (var index = 0; index < looks.Length; index++)
        {
            // Steps back from the centre against the facing direction by 3.2 units, so the visitor
            // looks at the fountain: facing +x gives the spot (-88.2, 0).
            var spot = new Vector3(FountainX, 0f, GateZ) - (sides[index] * (FountainRadius + 1.2f));
            looks[index] = SceneKit.Look("Look " + index, places, new Vector2(spot.X, spot.Z), sides[index], FountainTime);
        }

        foreach (var (x, z) in new[] { (-96f, 16f), (-74f, 16f), (-96f, -16f), (-74f, -16f), (-78f, 0f), (-92f, 12f), (-92f, -12f) })
            furniture.Tree(items, x, z, 1.6f);

        // The ids 1 and 2 must match those in ItemLooks below, since RoomWiring finds the look of
        // a place by its id.
        InteractionPlace[] content = [SceneKit.RestPlace("Benches", places, 1, seats.ToArray()), SceneKit.InspectionPlace("Fountain", places, 2, looks)];
        var room = new RoomParts
        {
            Id = 9,
            Kind = RoomKind.Standard,
            Shape = RoomShape.Standard,
            Root = root,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(root, GroundRect.FromCorners(-95f, -12f, -75f, 12f)),
            Entrance = entrance,
            Places = content,
            MainPlaces = content,
            ItemLooks = [(1, benches), (2, fountain)],
        };
        var ways = SceneKit.Group("Walk-in Ways", root);
        StandartWay[] walkIns = [SceneKit.Way("From the Street", ways, null, new Vector2(-106f, -21f), new Vector2(-104f, -4f))];
        GatheringPlace[] exits = [SceneKit.Square("Exit Plaza", root, GroundRect.FromCorners(-108f, 22f, -102f, 28f))];
        return new ParkParts(room, walkIns, exits);
    }

    private static void BuildFence(SceneKit kit, Transform root)
    {
        var fence = SceneKit.Group("Fence", root);
        kit.WallAlongX("South Fence", fence, South, West, East, Palette.Fence);
        kit.WallAlongX("North Fence", fence, North, West, East, Palette.Fence);
        // The gap leaves fence from z = -20 to -1.5 and from 1.5 to 20, the only opening in the
        // four sides.
        kit.WallAlongZ("Gate Fence", fence, West, South, North, Palette.Fence, (GateZ, GateWidth));
        kit.WallAlongZ("East Fence", fence, East, South, North, Palette.Fence);
        // Centred 0.2 beyond the gap's edge and 0.4 wide, a post spans 1.5 to 1.9 from the middle
        // and leaves the full opening clear. Box does not block walkers; the fence piece at the
        // same place does.
        SceneKit.Box("Gate Post South", fence, new Vector3(West, 0.9f, GateZ - (GateWidth * 0.5f) - 0.2f), new Vector3(0.4f, 1.8f, 0.4f), Palette.Stone);
        SceneKit.Box("Gate Post North", fence, new Vector3(West, 0.9f, GateZ + (GateWidth * 0.5f) + 0.2f), new Vector3(0.4f, 1.8f, 0.4f), Palette.Stone);
    }
}
