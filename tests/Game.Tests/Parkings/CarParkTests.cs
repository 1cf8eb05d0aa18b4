/*
 * Drives cars through a small car park built in code and checks which counts and busy flags hold
 * at each phase of the drive. A car sent by the sender first holds a reservation at the planner,
 * then marks a space busy in the model when it arrives, and only later reports itself parked. The
 * nested fixture wires the scene objects and the model together by matching ids. Tests move time
 * only through its game host, so the expected figures depend on the lengths of the roads and ways
 * it lays out.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Paths;
using Engine.Tweens;
using Game.Core.World.Parkings;
using Game.GameWorld;
using Game.GameWorld.Parkings;
using Game.GameWorld.Senders;
using Game.Interaction.Gathering;
using Game.Tests.Fixtures;

namespace Game.Tests.Parkings;

public sealed class CarParkTests
{
    /// <summary>
    /// Follows one full cycle: three reservations use up three spaces, each turns into a busy
    /// space, and one boarding guest frees a space again. The checks fall between phases, so moving
    /// a count to an earlier or later phase breaks them even when the final figures agree.
    /// </summary>
    [Fact]
    public void Cars_on_the_road_hold_spaces_until_they_park_and_a_space_is_busy_from_arrival_until_its_guest_boards()
    {
        using var park = new CarPark(spaces: 3, legs: 2);
        var parked = new List<ParkingSpace>();
        park.Sender.VehicleParked += parked.Add;

        for (var car = 0; car < 3; car++)
        {
            Assert.True(park.Sender.TrySendCar());
            // One second between cars keeps them apart on a four-second road, so all three are
            // still driving when the fourth is asked for.
            park.Game.Host.RunFor(1);
        }

        // The refusal comes from reservations alone: no car has arrived yet, so all three spaces
        // are still empty.
        Assert.False(park.Sender.TrySendCar());
        Assert.Equal(3, park.Cars.Count);

        // The first car has reached its car park: its space is taken in the model before it drives in.
        Assert.True(park.Game.Host.RunUntil(() => park.BusyInModel() == 1, 10));
        Assert.Empty(parked);

        Assert.True(park.Game.Host.RunUntil(() => parked.Count == 1, 10));
        // Two places are free, but the two cars still on the road have reserved both, so 2 - 2
        // leaves nothing for a new car and the planner is not free.
        Assert.Equal((false, 2, 2), (park.Planner.IsFree(), park.Parking.GetFreePlaceCount(), park.Planner.Reserve));

        Assert.True(park.Game.Host.RunUntil(() => parked.Count == 3, 10));
        Assert.Equal((false, 0, 3), (park.Planner.IsFree(), park.Planner.Reserve, park.BusyInModel()));

        var guest = VisitorFixture.Spawn(new Vector3(0f, 0f, 8f));
        // The guest must know his space before he is sent out, since this is what ties him to the
        // car waiting there.
        guest.State.ParkingSpace = parked[0];
        Assert.True(park.Sender.TryOutVisitor(guest));
        Assert.True(park.Game.Host.RunUntil(() => guest.IsDestroyed, 20));

        // Boarded: the space is free in scene and model while his car is still pulling out.
        Assert.Equal((true, false, 2), (park.Planner.IsFree(), parked[0].IsBusy, park.BusyInModel()));
        Assert.Equal(3, park.Cars.Count);
        // The car goes on living after its guest is gone and disappears only at the end of its
        // drive out, hence the separate wait for the count to fall from 3 to 2.
        Assert.True(park.Game.Host.RunUntil(() => park.Cars.Count == 2, 20));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_car_on_a_way_in_ends_its_move_once_after_its_last_leg(int legs)
    {
        using var park = new CarPark(spaces: 1, legs: legs);
        var space = park.Spaces[0];
        // The car is taken straight from the creator and handed to the space, which skips the
        // road, the planner and the reservations and leaves only the way in under test.
        var car = park.Creator.GetRandom()!;
        var (legsStarted, ended) = (0, 0);
        // The two counters separate the levels: the mover announces each leg, while the composite
        // way must announce only the whole move. With three legs the expected pair is (3, 1).
        car._pathMover!.MoveStarted += _ => legsStarted++;
        space._inWay!.MoveEnded += _ => ended++;

        space.AddCar(car);
        park.Game.Host.RunFor(5);

        Assert.Equal((legs, 1), (legsStarted, ended));
        // Legs go forwards and backwards by turns; an odd count ends forwards, at the far end of the last.
        Assert.Equal(new Vector3(0f, 0f, legs * 1.5f), car.Transform.Position);
    }

    /// <summary>
    /// A car can be overtaken by events: its space was reserved when it left, yet nothing is free
    /// on arrival. It must then give back both the parking reservation and the guest room
    /// reservation, or those counts would stay raised with no guest behind them.
    /// </summary>
    [Fact]
    public void A_car_that_finds_its_car_park_full_drives_out_and_gives_back_both_counts()
    {
        using var park = new CarPark(spaces: 2, legs: 1);
        var reservations = new SceneObject("Reservations").AddComponent<ReserveHotelRoom>(r => r._hotelRooms = new SceneObject("Guest Rooms").AddComponent<TotalHotelRooms>());
        // This sender is the one object that holds both the room reservations and the car sender,
        // so it links a car turned away to the room count. It needs Init after its fields are set.
        new SceneObject("Street Sender").AddComponent<HotelVisitorSender>(s =>
        {
            s._reserveHotelRoom = reservations;
            s._vehicleToParkingSender = park.Sender;
        }).Init();
        var turnedAway = 0;
        park.Sender.VehicleTurnedAway += () => turnedAway++;

        Assert.True(park.Sender.TrySendCar());
        // The car was sent directly, not by the street sender, so the room reservation that goes
        // with it is made by hand.
        reservations.Reserve();
        // The spaces are filled only after the car has left, because a full car park would have
        // refused to send it.
        foreach (var space in park.Spaces)
            space.SetBusy(true);
        Assert.True(park.Game.Host.RunUntil(() => turnedAway == 1, 10));

        // Both counts are already back at zero while the car itself is still on its way out.
        Assert.Equal((0, 0, 1), (park.Planner.Reserve, reservations.ReserveCount, park.Cars.Count));
        Assert.True(park.Game.Host.RunUntil(() => park.Cars.Count == 0, 10));
        // Leaving neither reports the car a second time nor clears the two spaces it never used.
        Assert.Equal((1, 2), (turnedAway, park.BusyInModel()));
    }

    /// <summary>
    /// One built group of spaces in a row, a road of 4 s to it, a short exit and cars on path movers:
    /// each leg of a way in is 1.5 m and the way out 5 m, so a test can tell the phases of a drive apart.
    /// </summary>
    private sealed class CarPark : IDisposable
    {
        private readonly Transform _cars;
        private readonly ParkingSpacesState _model;

        /// <summary>
        /// Builds from the inside out: configuration, then model, then ways and spaces, then the
        /// row, car park, planner and sender that refer to them. The collection comes last and
        /// joins scene to model, so every space must exist by then.
        /// </summary>
        public CarPark(int spaces, int legs)
        {
            Game = new GameHost();
            new SceneObject("Ground").AddComponent<NavigationSurface>().AddWalkable(GroundRect.FromCorners(-40f, -40f, 40f, 40f));
            // The configuration has to be in place before the state collection is created, as the
            // collection takes its car parks and space counts from it.
            ParkingFixture.CarPark(Game, 1, 5, spaces);
            var model = new ParkingStateCollection(null);
            _model = model.GetItem(1)!.GetItem(1)!;
            // A group has no capacity until it is built, so without this call no car could be
            // sent.
            _model.Build();

            _cars = new SceneObject("Cars").Transform;
            Creator = new SceneObject("Car Creator").AddComponent<CarCreator>(c =>
            {
                c._cars = [new Template(Car)];
                c._parentCars = _cars;
            });
            // The road ends at the origin, where the way into the first space begins; the exit
            // road starts at z = 10, where that space's way out ends.
            var road = Road("Road", new Vector3(-60f, 0f, 0f), Vector3.Zero);
            var exitRoad = Road("Exit Road", new Vector3(0f, 0f, 10f), new Vector3(30f, 0f, 10f));
            Spaces = new ParkingSpace[spaces];
            var outWays = new ParkingWay[spaces];
            for (var index = 0; index < spaces; index++)
            {
                var x = index * 3f;
                var wayIn = new SceneObject($"Way In {index + 1}").AddComponent<CompositeWay>(w =>
                {
                    w._movementDataCollection = new MovementData[legs];
                    // Each leg starts where the one before it ended, and odd indexes run
                    // backwards. Three legs cover z from 0 to 1.5, 3 and 4.5, with only the middle
                    // one reversed.
                    for (var leg = 0; leg < legs; leg++)
                        w._movementDataCollection[leg] = new MovementData(Line($"Leg {leg}", new Vector3(x, 0f, leg * 1.5f), new Vector3(x, 0f, (leg + 1) * 1.5f)), leg % 2 == 1, 6f, Ease.Linear);
                });
                outWays[index] = new SceneObject($"Way Out {index + 1}").AddComponent<ParkingWay>(w =>
                    w._movementData = new MovementData(Line("Out", new Vector3(x, 0f, 5f), new Vector3(x, 0f, 10f)), false, 6f, Ease.Linear));
                var load = VisitorFixture.Point($"Boarding {index + 1}", new Vector3(x + 1f, 0f, 3f)).SceneObject.AddComponent<Point>();
                var spot = VisitorFixture.Point($"Car Spot {index + 1}", new Vector3(x, 0f, 3f));
                // Locals declared inside the loop give each lambda its own values, whereas the
                // loop's index is one variable shared by all passes. Ids start at 1 to match those
                // in the model.
                var id = index + 1;
                var way = outWays[index];
                Spaces[index] = new SceneObject($"Space {id}").AddComponent<ParkingSpace>(s =>
                {
                    s._id = id;
                    s._inWay = wayIn;
                    s._parkingWay = way;
                    s._loadPoint = load;
                    s._carSpawnPoint = spot;
                });
            }

            var exit = exitRoad.SceneObject.AddComponent<OutParkingWayGroup>(o => (o._parkingWayGroup, o._outWays) = (exitRoad, outWays));
            // Row and car park both carry id 1, the same ids used above to fetch the model group;
            // with other ids the scene would not meet that group.
            var row = new SceneObject("Row").AddComponent<ParkingSpaces>(r => (r._id, r._spaces) = (1, Spaces));
            Parking = new SceneObject("Car Park").AddComponent<Parking>(p => (p._id, p._parkingSpacesCollection) = (1, [row]));
            Planner = road.SceneObject.AddComponent<ParkingRoutePlanner>(p => (p._inWays, p._parking, p._outParkingWayGroup) = (road, Parking, exit));
            Sender = new SceneObject("Car Sender").AddComponent<VehicleToParkingSender>(s => (s._carCreator, s._parkingRoutePlanners) = (Creator, [Planner]));
            new SceneObject("Parkings").AddComponent<ParkingCollection>(c => c._parkings = [Parking]).Init(model);
        }

        public GameHost Game { get; }

        public CarCreator Creator { get; }

        public ParkingSpace[] Spaces { get; }

        public Parking Parking { get; }

        public ParkingRoutePlanner Planner { get; }

        public VehicleToParkingSender Sender { get; }

        /// <summary>
        /// Built afresh at each call, so a wait condition sees the current cars. Destroyed ones are
        /// filtered out in case they are still listed as children.
        /// </summary>
        public List<Transform> Cars => _cars.Children.Where(car => !car.SceneObject.IsDestroyed).ToList();

        /// <summary>
        /// Reads the model and not the scene spaces, so a test can notice when the two disagree.
        /// </summary>
        public int BusyInModel() => _model.Count(space => space.IsBusy);

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Builds one car for the creator's template. The mover is added first because the movement
        /// component needs a reference to it.
        /// </summary>
        private static SceneObject Car()
        {
            var car = new SceneObject("Car");
            var mover = car.AddComponent<PathMover>();
            car.AddComponent<CarMovement>(c => c._pathMover = mover);
            return car;
        }

        private static ParkingWayGroup Road(string name, Vector3 from, Vector3 to)
        {
            var road = new SceneObject(name);
            var path = Line("Path", from, to, road.Transform);
            return road.AddComponent<ParkingWayGroup>(g => g._pathes = [path]);
        }

        private static SplinePath Line(string name, Vector3 from, Vector3 to, Transform? parent = null)
        {
            var path = new SceneObject(name, parent).AddComponent<SplinePath>();
            path.SetPoints(from, to);
            return path;
        }
    }
}
