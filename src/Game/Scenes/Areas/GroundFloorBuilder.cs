/*
 * Lays out one storey in fixed world coordinates and returns its rooms and floors as a single
 * GroundFloorParts. Build puts up the walls, then fills the hall, reception, cafe, gift shop and
 * staff room under one root group. Reception and gift shop hand their pieces to QueueRoom; the
 * cafe, with seats and a waiting area, fills its own RoomParts; the hall and staff room return
 * only a floor. Walls, doorways, room areas, counters and queues are given as separate numbers
 * that must agree, so moving a wall means moving what stands beside it.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;

namespace Game.Scenes.Areas;

/// <summary>
/// The ground floor behind the front wall: the reception behind the door with its two desks, the cafe
/// with its waiting entrance, two counters and tables, the gift shop with one counter, the staff room,
/// and the hall that joins them all.
/// </summary>
internal static class GroundFloorBuilder
{
    /// <summary>
    /// The rooms lie between FrontZ and HallSouth, 16 deep, and the hall between HallSouth and
    /// HallNorth, 6 deep. From west to east the 90 units split into cafe 30, reception 30, gift
    /// shop 15 and staff room 15.
    /// </summary>
    public const float FrontZ = -20f;
    public const float HallSouth = -4f;
    public const float HallNorth = 2f;
    public const float WestX = -60f;
    public const float EastX = 30f;

    private const float DoorWidth = 3f;
    /// <summary>
    /// Passed to each queue of the room as its last argument, so a room with two counters gets this
    /// number per counter, not shared between them.
    /// </summary>
    private const int ReceptionQueue = 4;
    private const int CafeQueue = 3;
    private const int ShopQueue = 4;

    private static readonly Vector2 TableTime = new(8f, 16f);
    private static readonly Vector2 MachineTime = new(3f, 5f);

    public static GroundFloorParts Build(SceneKit kit, Furniture furniture)
    {
        var root = SceneKit.Group("Ground Floor");
        BuildShell(kit, root);
        var hall = BuildHall(kit, furniture, root);
        var reception = BuildReception(kit, furniture, root);
        var cafe = BuildCafe(kit, furniture, root);
        var shop = BuildGiftShop(kit, furniture, root);
        var staff = BuildStaffRoom(kit, furniture, root);
        // The constructor's order differs from the building order: the hall is built first but
        // passed last. Staff and hall are both SceneObject floors, so swapping them would still
        // compile.
        return new GroundFloorParts(reception, cafe, shop, staff, hall);
    }

    private static void BuildShell(SceneKit kit, Transform root)
    {
        var walls = SceneKit.Group("Walls", root);
        kit.WallAlongX("Front Wall", walls, FrontZ, WestX, EastX, Palette.WallOuter, (StreetBuilder.DoorX, 4f));
        kit.WallAlongZ("West Wall", walls, WestX, FrontZ, HallNorth, Palette.WallOuter);
        kit.WallAlongZ("East Wall", walls, EastX, FrontZ, HallNorth, Palette.WallOuter);
        // Each pair is an opening's middle and its width. The middles are those of the rooms
        // behind: cafe -45, reception -15, gift shop 7.5, staff room 22.5. Reception's 12 wide
        // opening runs from -21 to -9. The entrance squares of the cafe and gift shop are centred
        // on the same x, so they must move with their doors.
        kit.WallAlongX("Hall Wall", walls, HallSouth, WestX, EastX, Palette.Wall, (-45f, DoorWidth), (-15f, 12f), (7.5f, DoorWidth), (22.5f, DoorWidth));
        // The dividing walls at -30, 0 and 15 repeat the edges written in the room areas; nothing
        // ties the two together.
        kit.WallAlongZ("Cafe Wall", walls, -30f, FrontZ, HallSouth, Palette.Wall);
        kit.WallAlongZ("Shop Wall", walls, 0f, FrontZ, HallSouth, Palette.Wall);
        kit.WallAlongZ("Staff Wall", walls, 15f, FrontZ, HallSouth, Palette.Wall);
    }

    private static SceneObject BuildHall(SceneKit kit, Furniture furniture, Transform root)
    {
        var hall = SceneKit.Group("Hall", root);
        var floor = kit.Floor("Floor", hall, GroundRect.FromCorners(WestX, HallSouth, EastX, HallNorth), Palette.FloorHall);
        furniture.Plant(hall, WestX + 1f, HallNorth - 1f);
        furniture.Plant(hall, EastX - 1f, HallNorth - 1f);
        // This plant and the next stand in the hall just past the walls at -30 and 0, clear of the
        // openings in the hall wall, because a plant reserves its ground and would block a
        // doorway.
        furniture.Plant(hall, -31f, HallSouth + 1f);
        furniture.Plant(hall, 1f, HallSouth + 1f);
        return floor;
    }

    private static RoomParts BuildReception(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Reception", root);
        var area = GroundRect.FromCorners(-30f, FrontZ, 0f, HallSouth);
        var floor = kit.Floor("Floor", room, area, Palette.FloorReception);
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(-17f, -19.2f, -13f, -17.4f));
        var gathering = SceneKit.Square("Desk Approach", room, GroundRect.FromCorners(-17f, -14f, -13f, -12f));

        var items = SceneKit.Group("Furniture", room);
        // The rug is a flat slab with no ground reserved, so visitors cross it to reach the
        // approach square that lies on it.
        SceneKit.Slab("Rug", items, GroundRect.FromCorners(-18f, -16.5f, -12f, -10.5f), Color.Lerp(Palette.FloorReception, Palette.Rose, 0.45f), SceneKit.RugLevel);
        // The desks get a group of their own so that its children are the counters and nothing
        // else, in the order they are added. The lookups by index below depend on that.
        var desks = SceneKit.Group("Desks", items);
        // Clerk side +1 puts the clerk toward the hall, so visitors come from the front door side.
        // The counter's near edge is at z = -7.5 and the queue's point is at -8.4, leaving 0.9
        // between them.
        furniture.Counter(desks, -22f, -7f, 3f, 1f, Palette.Brass);
        furniture.Counter(desks, -8f, -7f, 3f, 1f, Palette.Brass);
        var trolleys = SceneKit.Group("Luggage Trolleys", items);
        furniture.Shelf(trolleys, -27.5f, -18.8f, 2f, Palette.Brass);
        var lounge = SceneKit.Group("Lobby Lounge", items);
        Furniture.Sofa(lounge, -27f, -12f, 2.4f, Palette.Cushion);
        furniture.Table(lounge, -27f, -14f, 0.9f);
        furniture.Plant(lounge, -2f, -18.5f);

        var service = SceneKit.Group("Service", room);
        CounterParts[] counters =
        [
            new(1, SceneKit.Queue("Desk 1 Queue", service, new Vector2(-22f, -8.4f), Vector3.UnitZ, ReceptionQueue), desks.Children[0]),
            new(2, SceneKit.Queue("Desk 2 Queue", service, new Vector2(-8f, -8.4f), Vector3.UnitZ, ReceptionQueue), desks.Children[1]),
        ];
        // The shell is filled by position, and its room and furniture group are both Transform, so
        // the compiler would not notice them swapped. The ids in the decor entries must be unique
        // within the room, since they pair anchors with looks.
        return QueueRoom(4, new(room, floor, items, area), entrance, gathering, counters, (1, "Luggage Trolleys", trolleys), (2, "Lobby Lounge", lounge));
    }

    private static RoomParts BuildCafe(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Cafe", root);
        var area = GroundRect.FromCorners(WestX, FrontZ, -30f, HallSouth);
        var floor = kit.Floor("Floor", room, area, Palette.FloorCafe);
        var input = SceneKit.Square("Entrance Input", room, GroundRect.FromCorners(-47f, -6.6f, -43f, -5f));
        // The waiting square lies beside the entrance square with 2 units between them, so those
        // waiting do not stand in the doorway's path.
        var waiting = SceneKit.Square("Entrance Waiting", room, GroundRect.FromCorners(-41f, -7f, -37f, -5f));
        var gathering = SceneKit.Square("Counter Approach", room, GroundRect.FromCorners(-53f, -11f, -49f, -9f));

        var items = SceneKit.Group("Furniture", room);
        var counters = SceneKit.Group("Counters", items);
        furniture.Counter(counters, -55f, -17.5f, 3f, -1f, Palette.Cream);
        furniture.Counter(counters, -47f, -17.5f, 3f, -1f, Palette.Cream);
        // Kept out of the counters group, because a machine added there could shift the indices
        // used for the lines below.
        var machine = SceneKit.Group("Coffee Machine", items);
        furniture.CoffeeMachine(machine, -51f, -18.6f);
        var tables = SceneKit.Group("Tables", items);
        var plants = SceneKit.Group("Plants", items);
        furniture.Plant(plants, -58.5f, -5.5f);
        furniture.Plant(plants, -31.5f, -18.5f);
        furniture.Plant(plants, -31.5f, -5.5f);

        var places = SceneKit.Group("Places", room);
        // Sized by hand for four tables with two seats each. A fifth table would run past the end
        // and throw; a missing one would leave null entries.
        var seats = new Game.Interaction.Rest.RestPoint[8];
        var seat = 0;
        foreach (var (tx, tz) in new[] { (-40f, -16f), (-35f, -16f), (-40f, -11f), (-35f, -11f) })
        {
            furniture.Table(tables, tx, tz, 1.1f);
            Furniture.Chair(tables, tx - 1.1f, tz, Palette.Cushion);
            Furniture.Chair(tables, tx + 1.1f, tz, Palette.Cushion);
            // The index is read before the increment and the name after it, so slot 0 is called
            // "Seat 1". For the table at (-40, -16) this seat is at (-41.1, -16), facing the
            // table, with its second point at (-41.1, -17.3), to the side and clear of the table's
            // reserved square.
            seats[seat++] = SceneKit.Seat("Seat " + seat, places, new Vector2(tx - 1.1f, tz), Vector3.UnitX, new Vector2(tx - 1.1f, tz - 1.3f), TableTime);
            seats[seat++] = SceneKit.Seat("Seat " + seat, places, new Vector2(tx + 1.1f, tz), -Vector3.UnitX, new Vector2(tx + 1.1f, tz - 1.3f), TableTime);
        }

        InteractionPlace[] content =
        [
            SceneKit.RestPlace("Tables", places, 1, seats),
            SceneKit.InspectionPlace("Coffee Machine", places, 2,
            [
                SceneKit.Look("Watch 1", places, new Vector2(-51.6f, -17.2f), -Vector3.UnitZ, MachineTime),
                SceneKit.Look("Watch 2", places, new Vector2(-50.4f, -17.2f), -Vector3.UnitZ, MachineTime),
            ]),
            SceneKit.DecorPlace("Plants", places, 3),
        ];
        var service = SceneKit.Group("Service", room);
        CounterParts[] lines =
        [
            new(1, SceneKit.Queue("Counter 1 Queue", service, new Vector2(-55f, -16.1f), -Vector3.UnitZ, CafeQueue), counters.Children[0]),
            new(2, SceneKit.Queue("Counter 2 Queue", service, new Vector2(-47f, -16.1f), -Vector3.UnitZ, CafeQueue), counters.Children[1]),
        ];
        return new RoomParts
        {
            Id = 1,
            Kind = RoomKind.Cafe,
            Shape = RoomShape.Standard,
            Root = room,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(room, area),
            Entrance = input,
            WaitingArea = waiting,
            Places = content,
            MainPlaces = content,
            ItemLooks = [(1, tables), (2, machine), (3, plants)],
            ServiceGathering = gathering,
            Counters = lines,
        };
    }

    private static RoomParts BuildGiftShop(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Gift Shop", root);
        var area = GroundRect.FromCorners(0f, FrontZ, 15f, HallSouth);
        var floor = kit.Floor("Floor", room, area, Palette.FloorShop);
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(6.5f, -6.6f, 8.5f, -5f));
        var gathering = SceneKit.Square("Counter Approach", room, GroundRect.FromCorners(6f, -11f, 9f, -9f));

        var items = SceneKit.Group("Furniture", room);
        var counters = SceneKit.Group("Counters", items);
        furniture.Counter(counters, 7.5f, -17.5f, 3f, -1f, Palette.Rose);
        var shelves = SceneKit.Group("Souvenir Shelves", items);
        furniture.Shelf(shelves, 2f, -18.8f, 2.4f, Palette.Sky);
        furniture.Shelf(shelves, 13f, -18.8f, 2.4f, Palette.Volt);
        var window = SceneKit.Group("Display Window", items);
        furniture.Desk(window, 12.5f, -10f, 2f);
        // Added to the window group so it belongs to the same item as the desk. Its height is a
        // plain y, with the underside at 0.8, while the desk is measured from the floor level, so
        // the two must be kept in step.
        SceneKit.Box("Goods", window, new Vector3(12.5f, 0.95f, -10f), new Vector3(1.4f, 0.3f, 0.5f), Palette.Rose);

        var service = SceneKit.Group("Service", room);
        CounterParts[] lines = [new(1, SceneKit.Queue("Counter Queue", service, new Vector2(7.5f, -16.1f), -Vector3.UnitZ, ShopQueue), counters.Children[0])];
        return QueueRoom(6, new(room, floor, items, area), entrance, gathering, lines, (1, "Souvenir Shelves", shelves), (2, "Display Window", window));
    }

    // A queue room's content is never visited: its items only show as decor, each bound through an anchor.
    private static RoomParts QueueRoom(int id, Shell shell, GatheringPlace entrance, GatheringPlace gathering, CounterParts[] counters, params (int Id, string Name, Transform Look)[] decor)
    {
        // Builds one anchor and one look per decor entry, at the same index and with the same id.
        // Reception's two entries give ids 1 and 2 in both arrays; with no entries both are simply
        // empty.
        var places = SceneKit.Group("Places", shell.Room);
        var anchors = new InteractionPlace[decor.Length];
        var looks = new (int, Transform)[decor.Length];
        for (var index = 0; index < decor.Length; index++)
        {
            anchors[index] = SceneKit.DecorPlace(decor[index].Name, places, decor[index].Id);
            looks[index] = (decor[index].Id, decor[index].Look);
        }

        // WaitingArea and MainPlaces are not set here, unlike in the cafe, so code that reads them
        // must allow for a room of this kind.
        return new RoomParts
        {
            Id = id,
            Kind = RoomKind.Queue,
            Shape = RoomShape.Empty,
            Root = shell.Room,
            Floor = shell.Floor,
            Furniture = shell.Items,
            Site = BuildingSite.Build(shell.Room, shell.Area),
            Entrance = entrance,
            Places = anchors,
            ItemLooks = looks,
            ServiceGathering = gathering,
            Counters = counters,
        };
    }

    private static SceneObject BuildStaffRoom(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Staff Room", root);
        var floor = kit.Floor("Floor", room, GroundRect.FromCorners(15f, FrontZ, EastX, HallSouth), Palette.FloorStaff);
        // Width 6 gives six doors, centred on the room's middle at 22.5, in line with its doorway.
        furniture.Lockers(room, 22.5f, -19.3f, 6f, Palette.Chip);
        furniture.Table(room, 20f, -12f, 1.4f);
        Furniture.Chair(room, 19f, -12f, Palette.Cushion);
        Furniture.Chair(room, 21f, -12f, Palette.Cushion);
        Furniture.Sofa(room, 26.5f, -8f, 2.6f, Palette.Cushion);
        // Only the floor is handed back: this room has no id, places, counters or queue, so its
        // furniture is reachable only through the scene tree.
        return floor;
    }

    /// <summary>A room's object, its floor, its furniture group and the ground it covers.</summary>
    private readonly record struct Shell(Transform Room, SceneObject Floor, Transform Items, GroundRect Area);
}
