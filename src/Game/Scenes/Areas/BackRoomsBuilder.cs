/*
 * Builds the strip of rooms between the back wall of the hall and the guest-room corridor. Build
 * raises the shared walls and the passage first, then furnishes the gallery, spa, pool and office
 * under one root and returns them together. Positions are plain ground coordinates, so the walls,
 * door openings, floors and entrance squares fit only while the numbers in BuildShell agree with
 * those in the room methods. In the gallery, spa and pool, the id given to a place is repeated
 * beside its furniture group in ItemLooks, and the two must be kept equal.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Interaction.Rest;

namespace Game.Scenes.Areas;

/// <summary>
/// The rooms behind the hall: the gallery with paintings, a sofa and window views, the spa with its
/// men's and women's halves, the pool with showers and loungers, the managers' office, and the passage
/// from the hall to the guest-room corridor between the spa and the pool.
/// </summary>
internal static class BackRoomsBuilder
{
    /// <summary>
    /// Both edges come from the neighbouring builders, so walls and floors follow if those move;
    /// furniture set at a literal z, such as the sofa at 18.6, does not.
    /// </summary>
    private const float South = GroundFloorBuilder.HallNorth;
    private const float North = GuestRoomsBuilder.CorridorSouth;
    private const float DoorWidth = 3f;
    private const float PassageWest = -12f;
    private const float PassageEast = -8f;

    private static readonly Vector2 PaintingTime = new(3f, 6f);
    private static readonly Vector2 SofaTime = new(8f, 14f);
    private static readonly Vector2 WindowTime = new(4f, 7f);
    private static readonly Vector2 LockerTime = new(3f, 5f);
    private static readonly Vector2 SaunaTime = new(10f, 18f);
    private static readonly Vector2 LoungerTime = new(12f, 22f);
    private static readonly Vector2 ShowerTime = new(3f, 5f);

    public static BackRoomsParts Build(SceneKit kit, Furniture furniture)
    {
        var root = SceneKit.Group("Back Rooms");
        BuildShell(kit, root);
        var gallery = BuildGallery(kit, furniture, root);
        var spa = BuildSpa(kit, furniture, root);
        var pool = BuildPool(kit, furniture, root);
        var office = BuildOffice(kit, furniture, root);
        return new BackRoomsParts(gallery, spa, pool, office);
    }

    private static void BuildShell(SceneKit kit, Transform root)
    {
        var walls = SceneKit.Group("Walls", root);
        // For -12 and -8 this gives a centre of -10 and a width of 4. The same pair cuts both long
        // walls, so the two openings face each other.
        var passage = (Centre: (PassageWest + PassageEast) * 0.5f, Width: PassageEast - PassageWest);
        // Each pair is an opening's centre and width, from west to east: gallery, spa, passage,
        // pool and office. The first two and the pool match the middle of the entrance square in
        // their room, for example -47.5 for a square from -48.5 to -46.5.
        kit.WallAlongX("Hall Back Wall", walls, South, GroundFloorBuilder.WestX, GroundFloorBuilder.EastX, Palette.Wall,
            (-47.5f, DoorWidth), (-23.5f, DoorWidth), passage, (3.5f, DoorWidth), (22.5f, DoorWidth));
        // The passage is the one opening in this wall, so the rooms themselves are entered from
        // the hall side.
        kit.WallAlongX("Corridor Wall", walls, North, GroundFloorBuilder.WestX, GroundFloorBuilder.EastX, Palette.Wall, passage);
        kit.WallAlongZ("West Wall", walls, GroundFloorBuilder.WestX, South, North, Palette.WallOuter);
        kit.WallAlongZ("East Wall", walls, GroundFloorBuilder.EastX, South, North, Palette.WallOuter);
        // The -35 is also the east edge of the gallery floor and the west edge of the spa floor,
        // just as 15 below divides the pool from the office. Moving such a wall means changing
        // those rectangles too.
        kit.WallAlongZ("Gallery Wall", walls, -35f, South, North, Palette.Wall);
        kit.WallAlongZ("Passage West Wall", walls, PassageWest, South, North, Palette.Wall);
        kit.WallAlongZ("Passage East Wall", walls, PassageEast, South, North, Palette.Wall);
        kit.WallAlongZ("Office Wall", walls, 15f, South, North, Palette.Wall);
        kit.Floor("Passage", root, GroundRect.FromCorners(PassageWest, South, PassageEast, North), Palette.FloorCorridor);
    }

    private static RoomParts BuildGallery(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Gallery", root);
        var area = GroundRect.FromCorners(GroundFloorBuilder.WestX, South, -35f, North);
        var floor = kit.Floor("Floor", room, area, Palette.FloorGallery);
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(-48.5f, 2.8f, -46.5f, 4.6f));
        var items = SceneKit.Group("Furniture", room);
        var places = SceneKit.Group("Places", room);

        var paintings = SceneKit.Group("Paintings", items);
        var looks = new List<InteractionPoint>();
        var canvas = 0;
        // Two rows of four stands make eight paintings, with x going from -56 to -41 in steps of
        // 5.
        foreach (var z in new[] { 9f, 15f })
        {
            foreach (var x in new[] { -56f, -51f, -46f, -41f })
            {
                // The counter runs on across both rows and wraps at the palette's length, so the
                // colours repeat instead of running past its end.
                furniture.PaintingOnStand(paintings, x, z, Palette.Shirts[canvas++ % Palette.Shirts.Length]);
                // The viewer stands 1.4 south of the stand and faces north towards it. The count
                // is read before the new point is added, so the names run from Look 0 to Look 7.
                looks.Add(SceneKit.Look("Look " + looks.Count, places, new Vector2(x, z - 1.4f), Vector3.UnitZ, PaintingTime));
            }
        }

        var sofa = SceneKit.Group("Sofa", items);
        Furniture.Sofa(sofa, -39f, 18.6f, 2.6f, Palette.Cushion);
        // The seats lie 0.7 to either side of the sofa's middle at -39 and face south. The second
        // position of each is 1.5 further out in front, so moving the sofa means moving both.
        RestPoint[] sofaSeats =
        [
            SceneKit.Seat("Sofa Left", places, new Vector2(-39.7f, 18.5f), -Vector3.UnitZ, new Vector2(-39.7f, 17f), SofaTime),
            SceneKit.Seat("Sofa Right", places, new Vector2(-38.3f, 18.5f), -Vector3.UnitZ, new Vector2(-38.3f, 17f), SofaTime),
        ];

        var windows = SceneKit.Group("Windows", room);
        var views = new InteractionPoint[3];
        for (var index = 0; index < views.Length; index++)
        {
            // The windows stand at x = -57, -52 and -47.
            var x = -57f + (index * 5f);
            // The box is 1 high and centred half a unit above the wall height, so it begins
            // exactly where the wall ends.
            SceneKit.Box("Window", windows, new Vector3(x, SceneKit.WallHeight + 0.5f, North), new Vector3(2.4f, 1f, 0.1f), Palette.Sky);
            views[index] = SceneKit.Look("View " + index, places, new Vector2(x, North - 1.2f), Vector3.UnitZ, WindowTime);
        }

        // The window views belong to no place in the list below; they reach the room through
        // Points and this set instead.
        var points = new SceneObject("Window Views", places).AddComponent<InteractionPoints>(p => p._interactionPoints = views);
        InteractionPlace[] main =
        [
            SceneKit.TourPlace("Paintings", places, 1, looks.ToArray(), new Vector2Int(2, 4)),
            SceneKit.RestPlace("Sofa", places, 2, sofaSeats),
        ];
        // The gallery has no second group of places, so one array serves as both Places and
        // MainPlaces.
        return new RoomParts
        {
            Id = 2,
            Kind = RoomKind.Standard,
            Shape = RoomShape.Several,
            Root = room,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(room, area),
            Entrance = entrance,
            Places = main,
            MainPlaces = main,
            Points = views,
            ItemLooks = [(1, paintings), (2, sofa)],
            PointSet = points,
        };
    }

    private static RoomParts BuildSpa(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Spa", root);
        var area = GroundRect.FromCorners(-35f, South, PassageWest, North);
        var floor = kit.Floor("Floor", room, area, Palette.FloorSpa);
        // The partition shares its x with the middle of the spa door but starts only at z = 7, so
        // the entrance square, which ends at 4.6, stays open to both halves.
        kit.WallAlongZ("Partition", room, -23.5f, 7f, North, Palette.Wall);
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(-24.5f, 2.8f, -22.5f, 4.6f));
        var items = SceneKit.Group("Furniture", room);
        var places = SceneKit.Group("Places", room);
        var looks = new List<(int, Transform)>();
        // Each call uses two ids, its first and the next: the men's half takes 1 and 2, the
        // women's 3 and 4. Both calls add to the same list, so it is turned into an array only
        // after them.
        var men = Half(furniture, items, places, looks, "Men's", -29.5f, 1, Palette.Cushion);
        var women = Half(furniture, items, places, looks, "Women's", -17.8f, 3, Palette.Rose);
        return new RoomParts
        {
            Id = 3,
            Kind = RoomKind.Standard,
            Shape = RoomShape.Gender,
            Root = room,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(room, area),
            Entrance = entrance,
            Places = [men[0], men[1], women[0], women[1]],
            MainPlaces = men,
            OtherPlaces = women,
            ItemLooks = looks.ToArray(),
        };
    }

    // Lockers against the back wall and a sauna bench with its stove; the lockers' id first, the sauna's next.
    private static InteractionPlace[] Half(Furniture furniture, Transform items, Transform places, List<(int, Transform)> looks, string name, float x, int firstId, Color colour)
    {
        var lockers = SceneKit.Group(name + " Lockers", items);
        furniture.Lockers(lockers, x, North - 0.6f, 4f, colour);
        var sauna = SceneKit.Group(name + " Sauna", items);
        // The sauna is set at z = 12 and the bench seats below at 11.1, so a change of depth has
        // to be made in both.
        furniture.SaunaBench(sauna, x, 12f, 4f);
        furniture.Stove(sauna, x + 3.2f, 12f);
        looks.Add((firstId, lockers));
        looks.Add((firstId + 1, sauna));
        // Lockers come first and the sauna second, the order in which BuildSpa reads the array by
        // index.
        return
        [
            SceneKit.InspectionPlace(name + " Lockers", places, firstId,
            [
                SceneKit.Look("Locker 1", places, new Vector2(x - 1.2f, North - 1.8f), Vector3.UnitZ, LockerTime),
                SceneKit.Look("Locker 2", places, new Vector2(x + 1.2f, North - 1.8f), Vector3.UnitZ, LockerTime),
            ]),
            SceneKit.RestPlace(name + " Sauna", places, firstId + 1,
            [
                SceneKit.Seat("Bench 1", places, new Vector2(x - 1.2f, 11.1f), -Vector3.UnitZ, new Vector2(x - 1.2f, 9.6f), SaunaTime),
                SceneKit.Seat("Bench 2", places, new Vector2(x + 0.2f, 11.1f), -Vector3.UnitZ, new Vector2(x + 0.2f, 9.6f), SaunaTime),
                SceneKit.Seat("Bench 3", places, new Vector2(x + 1.5f, 11.1f), -Vector3.UnitZ, new Vector2(x + 1.5f, 9.6f), SaunaTime),
            ]),
        ];
    }

    private static RoomParts BuildPool(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Pool", root);
        var area = GroundRect.FromCorners(PassageEast, South, 15f, North);
        var floor = kit.Floor("Floor", room, area, Palette.FloorPool);
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(2.5f, 2.8f, 4.5f, 4.6f));
        var items = SceneKit.Group("Furniture", room);
        var places = SceneKit.Group("Places", room);
        // The basin ends at z = 15.5, so the loungers at 18.4 and the positions in front of them
        // at 16.6 are clear of the water.
        furniture.Pool(items, GroundRect.FromCorners(-5f, 8.5f, 11f, 15.5f));

        var loungers = SceneKit.Group("Loungers", items);
        var seats = new RestPoint[6];
        for (var index = 0; index < seats.Length; index++)
        {
            // Six loungers 3 apart stand at x = -5, -2, 1, 4, 7 and 10.
            var x = -5f + (index * 3f);
            Furniture.Lounger(loungers, x, 18.4f, Palette.Shirts[index % Palette.Shirts.Length]);
            seats[index] = SceneKit.Seat("Lounger " + index, places, new Vector2(x, 18.4f), -Vector3.UnitZ, new Vector2(x, 16.6f), LoungerTime);
        }

        var showers = SceneKit.Group("Showers", items);
        var spots = new InteractionPoint[3];
        for (var index = 0; index < spots.Length; index++)
        {
            // The showers stand at z = 5, 7 and 9, just inside the office wall at x = 15; the user
            // stands 1 to the west and faces them.
            var z = 5f + (index * 2f);
            furniture.Shower(showers, 14.4f, z);
            spots[index] = SceneKit.Look("Shower " + index, places, new Vector2(13.4f, z), Vector3.UnitX, ShowerTime);
        }

        InteractionPlace[] main = [SceneKit.RestPlace("Loungers", places, 1, seats)];
        InteractionPlace[] additional = [SceneKit.InspectionPlace("Showers", places, 2, spots)];
        // Places is written out by index from the two groups, so a place added to either group
        // must be listed there as well.
        return new RoomParts
        {
            Id = 5,
            Kind = RoomKind.Standard,
            Shape = RoomShape.Waiting,
            Root = room,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(room, area),
            Entrance = entrance,
            Places = [main[0], additional[0]],
            MainPlaces = main,
            OtherPlaces = additional,
            ItemLooks = [(1, loungers), (2, showers)],
        };
    }

    /// <summary>
    /// The office has no places, entrance or building site, so it yields no RoomParts and hands
    /// back only its floor.
    /// </summary>
    private static SceneObject BuildOffice(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Managers' Office", root);
        var floor = kit.Floor("Floor", room, GroundRect.FromCorners(15f, South, GroundFloorBuilder.EastX, North), Palette.FloorStaff);
        SceneKit.Slab("Rug", room, GroundRect.FromCorners(18f, 8f, 27f, 15f), Palette.Chip, SceneKit.RugLevel);
        // The desk shares x = 22.5 with the office door. The armchair is 1.4 behind it and the two
        // chairs 1.4 in front, so they should move together.
        furniture.Desk(room, 22.5f, 14f, 3.2f);
        Furniture.Armchair(room, 22.5f, 15.4f, Palette.Night);
        Furniture.Chair(room, 21.5f, 12.6f, Palette.Cushion);
        Furniture.Chair(room, 23.5f, 12.6f, Palette.Cushion);
        furniture.Shelf(room, 18f, North - 0.6f, 3f, Palette.Brass);
        furniture.Plant(room, 28.5f, North - 1f);
        return floor;
    }
}
