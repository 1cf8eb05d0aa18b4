/*
 * Builds a small hotel in a headless world, so tests can follow guests, walk-ins and drivers from
 * the street to their rooms. The room methods and CarParkOf write configuration assets, and the
 * room methods also create room objects at once and collect them in private lists. Load turns the
 * open rooms and busy spaces into the model, and Build copies the lists into the components and
 * wires them to each other. Start then runs the initializer and a few frames. Anything added after
 * Build does not reach the wired components.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Navigation;
using Game.Core.World;
using Game.Core.World.Data;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms.Data;
using Game.GameWorld;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Game.GameWorld.Rooms;
using Game.GameWorld.Senders;
using Game.Interaction;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Inspection;
using Game.Visitors.Common;
using Game.Ways;
using Game.Ways.Standart;
using Vesk;
using Vesk.Initialization;
using HotelWorld = Game.GameWorld.World;
using SceneHotel = Game.GameWorld.Hotel;

namespace Game.Tests.Fixtures;

/// <summary>
/// A small hotel as the scene wires it, on flat ground: a street with a door, an entrance room, guest
/// rooms with their reserve points, standard rooms to visit, a car park, the senders and the restore.
/// Rooms hold <see cref="ScriptedContent"/>, so a test decides who is taken and when he is let go.
/// Write the configuration with the room methods, then <see cref="Load"/> the model, then <see cref="Build"/>.
/// </summary>
public sealed class GuestFixture : IDisposable
{
    /// <summary>
    /// Taken by the fixture itself: the constructor writes this room's asset, Load opens it and
    /// Build creates it. Tests must give their own rooms other ids, as Room treats this one
    /// differently.
    /// </summary>
    public const int EntranceRoomId = 4;
    public const int CarParkId = 1;
    /// <summary>
    /// Where both sides' ways in end and both ways out begin, and where the drivers' footpath
    /// joins.
    /// </summary>
    public static readonly Vector3 Door = new(0f, 0f, -5f);

    /// <summary>
    /// Holds each room made by the room methods, whatever its kind, but not the entrance room. The
    /// lists below pick out the same rooms by role.
    /// </summary>
    private readonly List<StandartRoom> _rooms = [];
    private readonly List<HotelRoom> _guestRooms = [];
    private readonly List<StandartRoom> _standardRooms = [];
    private readonly List<StandartRoom> _walkInRooms = [];
    /// <summary>
    /// Zero means the hotel has no car park: Load then saves none and the parking collection stays
    /// empty.
    /// </summary>
    private int _carParkSpaces;

    public GuestFixture(ScriptedRandom? random = null)
    {
        Random = random ?? new ScriptedRandom();
        // The host must exist before any scene object below, since creating it clears the
        // singletons and builds the world. The scripted draws go in here, so the world and the
        // test share one source.
        Game = new GameHost(Random);
        // A square of 80 by 80 around the origin. Each way, reserve spot and driver's point has to
        // lie within it to be walkable.
        new SceneObject("Ground").AddComponent<NavigationSurface>().AddWalkable(GroundRect.FromCorners(-40f, -40f, 40f, 40f));
        new SceneObject("Pause").AddComponent<PauseGame>();
        // Written as "Room004", the id padded to three digits, in the same form the room methods
        // use.
        Game.WriteAsset(RoomFixture.Folder, $"Room{EntranceRoomId:D3}", RoomFixture.Config(EntranceRoomId));
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public ScriptedRandom Random { get; }

    /// <summary>
    /// Null until Load has run. The scene properties below are filled by Build.
    /// </summary>
    public WorldState World { get; private set; } = null!;

    public ScriptedContent EntranceContent { get; private set; } = null!;

    public Transform Visitors { get; private set; } = null!;

    public TotalHotelRooms HotelRooms { get; private set; } = null!;

    public ReserveHotelRoom Reserve { get; private set; } = null!;

    public HotelVisitorSender Sender { get; private set; } = null!;

    public MovingVisitorsAroundRooms Mover { get; private set; } = null!;

    public WayToBuilding Street { get; private set; } = null!;

    public Initializer Initializer { get; private set; } = null!;

    public Parking CarPark { get; private set; } = null!;

    /// <summary>Built only when the hotel has a walk-in room.</summary>
    public WalkVisitorSender? WalkIns { get; private set; }

    /// <summary>
    /// Keyed by room id and filled as each room is created, so a test can script a guest room
    /// before Build. The entrance room's entry appears only in Build.
    /// </summary>
    public Dictionary<int, ScriptedContent> Contents { get; } = [];

    /// <summary>
    /// Has an entry only for guest rooms made with a reserve point.
    /// </summary>
    public Dictionary<int, SinglePlaceInteractionPoints> ReservePoints { get; } = [];

    /// <summary>The visitors in the scene now.</summary>
    public List<Visitor> AliveVisitors
    {
        // Makes a new list at each read, so it is a snapshot that does not follow later arrivals.
        // Children already marked destroyed are passed over, as are those without a Visitor. Needs
        // Build, which creates the parent.
        get
        {
            var alive = new List<Visitor>();
            foreach (var child in Visitors.Children)
            {
                if (!child.SceneObject.IsDestroyed && child.SceneObject.GetComponent<Visitor>() is { } visitor)
                    alive.Add(visitor);
            }

            return alive;
        }
    }

    /// <summary>A guest room whose stays last exactly <paramref name="stay"/> game seconds, with one reserve point when asked.</summary>
    public void GuestRoom(int id, float stay = 60f, bool hasReservePoint = true)
    {
        // Equal shortest and longest stays leave no range to draw from, which makes the length
        // exact.
        HotelFixture.GuestRoom(Game, id, shortest: stay, longest: stay);
        var room = Room(id);
        var reserve = hasReservePoint ? ReservePoint(id) : null;
        _guestRooms.Add(new SceneObject($"Guest Room {id}").AddComponent<HotelRoom>(hotelRoom =>
        {
            hotelRoom._room = room;
            hotelRoom._reservePoints = reserve;
        }));
    }

    public void StandardRoom(int id)
    {
        // Visited by guests during their stay: Build hands these rooms to the mover's visit set.
        // The asset carries the id that the scene room is given.
        Game.WriteAsset(RoomFixture.Folder, $"Room{id:D3}", RoomFixture.Config(id));
        _standardRooms.Add(Room(id));
    }

    /// <summary>A room in the walk-ins' own visit set; a shared one is in the guests' set as well, against the scene's rule.</summary>
    public void WalkInRoom(int id, bool isSharedWithGuests = false)
    {
        Game.WriteAsset(RoomFixture.Folder, $"Room{id:D3}", RoomFixture.Config(id));
        // One room object goes into both lists when shared, so guests and walk-ins meet at the
        // same content and entrance.
        var room = Room(id);
        _walkInRooms.Add(room);
        if (isSharedWithGuests)
            _standardRooms.Add(room);
    }

    public void CarParkOf(int spaces)
    {
        // Remembered for Load and Build, which both read it, so this must be called before either
        // of them.
        _carParkSpaces = spaces;
        ParkingFixture.CarPark(Game, CarParkId, 5, spaces);
    }

    /// <summary>The model as a load builds it, with these rooms open and these spaces of the car park busy.</summary>
    public WorldState Load(int[] openRooms, int[]? busySpaces = null)
    {
        // The entrance room is opened here in each load, so openRooms should list only the others.
        var rooms = new List<RoomStateData> { HotelFixture.Opened(EntranceRoomId) };
        foreach (var id in openRooms)
            rooms.Add(HotelFixture.Opened(id));
        // Without a car park the busy spaces are ignored. Otherwise they are space ids counted
        // from 1, as BuildCarPark numbers them, and null means that all spaces are free.
        var parkings = _carParkSpaces == 0 ? [] : new List<ParkingStateData> { ParkingFixture.Saved(CarParkId, 1, true, busySpaces ?? []) };
        World = new WorldState(new WorldStateData
        {
            Hotel = new HotelStateData
            {
                Rooms = new RoomStateCollectionData { Content = rooms },
                Parkings = new ParkingStateCollectionData { Content = parkings },
            },
        });
        return World;
    }

    /// <summary>The hotel's components as the scene composes them, with the start-up sequencer over the binding and the street sender.</summary>
    public void Build()
    {
        // Must come before the entrance room is created, because Room takes its content from this
        // property for that id.
        EntranceContent = Content(EntranceRoomId);
        var entranceRoom = Room(EntranceRoomId);
        Visitors = new SceneObject("Visitors").Transform;
        var visitorCreator = new SceneObject("Visitor Creator").AddComponent<VisitorCreator>(creator =>
        {
            // A single template leaves the creator no choice of look, so visitors differ only by
            // what the test does with them.
            creator._visitors = [VisitorFixture.VisitorTemplate()];
            creator._parentVisitors = Visitors;
        });
        var carCreator = new SceneObject("Car Creator").AddComponent<CarCreator>(creator =>
        {
            // The template runs this function to make a car: a bare object with only its movement,
            // which is enough for the senders to drive.
            creator._cars = [new Template(() => { var car = new SceneObject("Car"); car.AddComponent<CarMovement>(); return car; })];
            creator._parentCars = new SceneObject("Cars").Transform;
        });

        // The street comes before the car park, because the drivers' footpath joins the right
        // side's way in.
        var (left, right) = BuildStreet();
        CarPark = BuildCarPark(right);
        // The car park object is built even with no spaces, since the route planner below refers
        // to it, but the hotel is only given it when it has some.
        var parkings = new SceneObject("Parkings").AddComponent<ParkingCollection>(collection => collection._parkings = _carParkSpaces == 0 ? [] : [CarPark]);
        var carSender = new SceneObject("Car Sender").AddComponent<VehicleToParkingSender>(sender =>
        {
            sender._carCreator = carCreator;
            sender._parkingRoutePlanners = [new SceneObject("Road").AddComponent<ParkingRoutePlanner>(planner => planner._parking = CarPark)];
        });

        // Room keeps the entrance out of the list, so it is added here, once and first.
        var totalRooms = new SceneObject("Rooms").AddComponent<TotalRooms>(total => total._rooms = [entranceRoom, .. _rooms]);
        HotelRooms = new SceneObject("Guest Rooms").AddComponent<TotalHotelRooms>(total => total._rooms = [.. _guestRooms]);
        // The street, the street sender and the hotel all get this one instance, so they work on
        // the same reservations.
        Reserve = new SceneObject("Reservations").AddComponent<ReserveHotelRoom>(reserve => reserve._hotelRooms = HotelRooms);
        var hotel = new SceneObject("Hotel").AddComponent<SceneHotel>(hotel =>
        {
            hotel._totalRooms = totalRooms;
            hotel._totalHotelRooms = HotelRooms;
            hotel._parkings = parkings;
            hotel._reserveHotelRoom = Reserve;
        });

        var entrance = new SceneObject("Entrance").AddComponent<BuildingEntrance>(e => e._entranceRoom = entranceRoom);
        Street = new SceneObject("Street").AddComponent<WayToBuilding>(street =>
        {
            street._buildingEntrance = entrance;
            street._vehicleToParkingSender = carSender;
            street._leftWayGroup = left;
            street._rightWayGroup = right;
            street._reserveHotelRoom = Reserve;
        });
        new SceneObject("Booking").AddComponent<BookingRooms>(booking => (booking._hotelRooms, booking._buildingEntrance) = (HotelRooms, entrance));
        // Walk-in rooms are left out of the guests' set unless they were made as shared.
        var visitRooms = new SceneObject("Visit Rooms").AddComponent<VisitRooms>(visit => visit._rooms = [.. _standardRooms]);
        Mover = new SceneObject("Guest Mover").AddComponent<MovingVisitorsAroundRooms>(m =>
        {
            m._hotelRooms = HotelRooms;
            m._standartRooms = visitRooms;
            m._buildingEntrance = entrance;
        });

        Sender = new SceneObject("Street Sender").AddComponent<HotelVisitorSender>(sender =>
        {
            sender._wayToBuilding = Street;
            sender._visitorCreator = visitorCreator;
            sender._reserveHotelRoom = Reserve;
            sender._vehicleToParkingSender = carSender;
        });
        // Without a walk-in room no second sender is created and WalkIns stays null, so only the
        // street brings visitors.
        if (_walkInRooms.Count > 0)
            WalkIns = BuildWalkIns(visitorCreator);

        // Gets the creators, the hotel and the mover, which are the parts a restore of saved
        // visitors works with, so it is wired after all of them.
        var loader = new SceneObject("Loader").AddComponent<VisitorLoader>(l =>
        {
            l._visitorCreator = visitorCreator;
            l._carCreator = carCreator;
            l._building = hotel;
            l._movingVisitorsAroundRooms = Mover;
        });
        var world = new SceneObject("World").AddComponent<HotelWorld>(w => (w._hotel, w._visitorLoader) = (hotel, loader));
        // The world is the only component in the sequence. It reaches the hotel and the loader
        // through its own fields.
        Initializer = new SceneObject("Initializer").AddComponent<Initializer>(i => i._initializationComponents = [world]);
    }

    /// <summary>The start-up: the binding at once, the restore once the sequencer has finished.</summary>
    public void Start()
    {
        Initializer.Init();
        // The restore waits for the sequencer, so frames are run here before a test looks at the
        // result.
        Host.Steps(3);
    }

    /// <summary>A passer-by put on the street, as the sender does.</summary>
    public Visitor SendPasserBy()
    {
        // Made from a template of its own and not through the street sender, so a test chooses the
        // moment. It is placed under Visitors, so AliveVisitors counts it. Needs Build for both
        // the parent and the street.
        var visitor = VisitorFixture.VisitorTemplate().Instantiate(Visitors).GetComponent<Visitor>()!;
        Street.AddVisitor(visitor);
        return visitor;
    }

    /// <summary>
    /// Searches only the rooms made by GuestRoom. The id of a standard or walk-in room throws, like
    /// an unknown one.
    /// </summary>
    public HotelRoom GuestRoomOf(int id)
    {
        foreach (var hotelRoom in _guestRooms)
        {
            if (hotelRoom.Id == id)
                return hotelRoom;
        }

        throw new KeyNotFoundException($"No guest room {id}.");
    }

    /// <summary>
    /// Reads the loaded model and not the scene's spaces, so it shows what would be saved. It needs
    /// CarParkOf and Load first, and looks at row 1, the only row the fixture builds.
    /// </summary>
    public int BusySpaces()
    {
        var count = 0;
        foreach (var space in World.Hotel.Parkings.GetItem(CarParkId)!.GetItem(1)!)
        {
            if (space.IsBusy)
                count++;
        }

        return count;
    }

    /// <summary>
    /// The game host tears down the scene, clears the singletons and deletes the temporary folder
    /// with the assets written here.
    /// </summary>
    public void Dispose() => Game.Dispose();

    private ScriptedContent Content(int id)
    {
        var content = new SceneObject($"Content {id}").AddComponent<ScriptedContent>();
        // Registered under the room's id, so a test finds the content without going through the
        // room.
        Contents[id] = content;
        return content;
    }

    private StandartRoom Room(int id)
    {
        // The entrance content was made by Build beforehand. Any other room gets new content of
        // its own on the spot.
        var content = id == EntranceRoomId ? EntranceContent : Content(id);
        var room = new SceneObject($"Room {id}").AddComponent<StandartRoom>(room =>
        {
            room._id = id;
            room.Content = content;
            room.Entrance = new SceneObject($"Room {id} Entrance").AddComponent<EmptyGatheringPlace>();
        });
        // Build lists the entrance room separately, so adding it here would put it in the total
        // twice.
        if (id != EntranceRoomId)
            _rooms.Add(room);
        return room;
    }

    // Walk-ins start at a gate and leave through a plaza that lets them go at once.
    private WalkVisitorSender BuildWalkIns(VisitorCreator visitorCreator)
    {
        var visitRooms = new SceneObject("Walk-in Visits").AddComponent<VisitRooms>(visit => visit._rooms = [.. _walkInRooms]);
        // Two points five metres apart with no way after them.
        var gate = Way("Gate", new Vector3(-30f, 0f, 10f), new Vector3(-25f, 0f, 10f));
        var plaza = new SceneObject("Plaza").AddComponent<EmptyGatheringPlace>();
        return new SceneObject("Walk-in Sender").AddComponent<WalkVisitorSender>(sender =>
        {
            sender._visitRooms = visitRooms;
            sender._ways = [gate];
            sender._gatheringPlaces = [plaza];
            sender._visitorCreator = visitorCreator;
        });
    }

    // One spot a few metres from the door, looked at for a second.
    private SinglePlaceInteractionPoints ReservePoint(int id)
    {
        // The id shifts the spot along x, so each room gets its own: room 7 has it at (-3, 0, 5).
        // Equal bounds of the inspection time make it exactly one second.
        var spot = VisitorFixture.Point($"Reserve {id}", new Vector3(id - 10f, 0f, 5f)).SceneObject
            .AddComponent<InspectionPoint>(point => point._inspectionTime = new Vector2(1f, 1f));
        var points = new SceneObject($"Reserve Points {id}").AddComponent<SinglePlaceInteractionPoints>(set =>
        {
            set._interactionPoints = [spot];
            set._numberOfPlacesToVisit = new Vector2Int(0, 0);
        });
        ReservePoints[id] = points;
        return points;
    }

    // Drivers walk a footpath that joins the right side's way in at the door.
    private Parking BuildCarPark(WayGroup side)
    {
        // Only the first way in is used, and each side has just one.
        var wayIn = side._inputWays[0];
        var spaces = new ParkingSpace[_carParkSpaces];
        for (var index = 0; index < spaces.Length; index++)
        {
            // Space ids start at 1 while the array starts at 0, and the ids passed to Load must
            // match them.
            var spaceId = index + 1;
            // Drivers start side by side along x: space 1 at 21, space 2 at 22. Space 20 reaches
            // 40, the edge of the walkable ground, so larger car parks would need another layout.
            // The last point of the way in is the door, so a driver joins there and skips the rest
            // of that way.
            var spawn = VisitorFixture.Point($"Driver {spaceId}", new Vector3(20f + spaceId, 0f, -5f)).SceneObject
                .AddComponent<SinglePointWay>(way => way._nextWayData = new NextWayData(wayIn, wayIn._points[^1]));
            spaces[index] = new SceneObject($"Space {spaceId}").AddComponent<ParkingSpace>(space =>
            {
                space._id = spaceId;
                space._spawnPoint = spawn;
            });
        }

        var row = new SceneObject("Row 1").AddComponent<ParkingSpaces>(r => (r._id, r._spaces) = (1, spaces));
        return new SceneObject("Car Park").AddComponent<Parking>(parking => (parking._id, parking._parkingSpacesCollection) = (CarParkId, [row]));
    }

    // Each side: a spawn way leading to the way in that ends at the door, and a way out that leads to the end of the street.
    private static (WayGroup Left, WayGroup Right) BuildStreet() => (Side("Left", -1f), Side("Right", 1f));

    private static WayGroup Side(string name, float side)
    {
        // The side is -1 or 1 and mirrors the x values: the left way in runs from (-5, 0, -10) to
        // the door, the right one from (5, 0, -10). Ways are made from the far end back, because a
        // way needs its next one to exist already.
        var inWay = Way($"{name} In", new Vector3(side * 5f, 0f, -10f), Door);
        var spawn = Way($"{name} Spawn", new Vector3(side * 15f, 0f, -10f), next: inWay);
        var end = Way($"{name} End", new Vector3(side * 30f, 0f, -12f));
        var outWay = Way($"{name} Out", Door, new Vector3(side * 15f, 0f, -12f), next: end);
        return new SceneObject($"{name} Side").AddComponent<WayGroup>(group =>
        {
            group._spawnWays = [spawn];
            group._inputWays = [inWay];
            group._outputWays = [outWay];
            group._endWays = [end];
        });
    }

    /// <summary>
    /// Used here for a way of one point that leads nowhere further. A call with two points takes
    /// the overload below, since C# prefers a match without params, and the result is the same.
    /// </summary>
    private static AdvancedStandartWay Way(string name, params Vector3[] points) => Way(name, points, null);

    private static AdvancedStandartWay Way(string name, Vector3 from, Vector3 to) => Way(name, [from, to], null);

    private static AdvancedStandartWay Way(string name, Vector3 point, AdvancedStandartWay? next) => Way(name, [point], next);

    private static AdvancedStandartWay Way(string name, Vector3 from, Vector3 to, AdvancedStandartWay next) => Way(name, [from, to], next);

    /// <summary>
    /// The other overloads all end here. The points become children of the way's object and keep
    /// the order given, which makes the last one the end of the way. A null next way means that the
    /// route stops there.
    /// </summary>
    private static AdvancedStandartWay Way(string name, Vector3[] points, AdvancedStandartWay? next)
    {
        var way = new SceneObject(name);
        var transforms = new Transform[points.Length];
        for (var index = 0; index < points.Length; index++)
            transforms[index] = VisitorFixture.Point($"{name} {index}", points[index], parent: way.Transform);
        return way.AddComponent<AdvancedStandartWay>(w =>
        {
            w._points = transforms;
            w._nextWayData = new NextWayData(next, null);
        });
    }
}
