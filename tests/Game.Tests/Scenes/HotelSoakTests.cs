/*
 * Steps a running hotel frame by frame and asserts after each step that visitors, reservations and
 * parking spaces agree, then sets the senders' flow to zero and steps on until nothing is left or
 * a limit is reached. SceneParts looks up the scene's objects once and does these checks. Earnings
 * listens to the services and the room income and keeps the balance the hotel should reach. Both
 * are created once play has begun, because they need the scene's objects and the balance at that
 * moment.
 */
using System.Reflection;
using Engine.Scenes;
using Game.Accruals;
using Game.Core.World;
using Game.GameWorld;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Game.GameWorld.Senders;
using Game.Tests.Fixtures;
using Game.Visitors.Common;
using Hotel.TestScenes;
using Vesk.Common.Values;

namespace Game.Tests.Scenes;

/// <summary>
/// The real hotel left running: a quarter of an hour of game time at 30 frames a second, checked
/// every frame, then the senders stop and the world must run down to an empty, clean, paid-up hotel.
/// </summary>
public sealed class HotelSoakTests : IDisposable
{
    private const float Frame = 1f / 30f;
    /// <summary>
    /// 15 minutes of 60 seconds at 30 frames make 27,000 steps, and the idle limit of 40 minutes
    /// makes 72,000. The 30 has to match Frame, or the durations no longer hold.
    /// </summary>
    private const int SoakFrames = 15 * 60 * 30;
    private const int IdleFrameLimit = 40 * 60 * 30;

    /// <summary>
    /// These fields are found by name, so renaming one still compiles; GetField then returns null
    /// and the test fails at the first GetValue. Each must be declared in the named type itself, as
    /// private fields of a base class are not found.
    /// </summary>
    private static readonly FieldInfo EntranceVisitors = typeof(BuildingEntrance).GetField("_visitors", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly FieldInfo LoadPointVisitor = typeof(Game.Interaction.Gathering.Point).GetField("_visitor", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly FieldInfo WalkInVisitors = typeof(WalkVisitorSender).GetField("_visitors", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-soak-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    public static TheoryData<int, HotelFill> Runs()
    {
        var runs = new TheoryData<int, HotelFill>();
        // Every seed is paired with every HotelFill value, so a new member of the enum is soaked
        // without a change here.
        foreach (var seed in new[] { 7, 1234 })
        {
            foreach (var fill in Enum.GetValues<HotelFill>())
                runs.Add(seed, fill);
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_quarter_hour_of_play_keeps_every_visitor_with_one_owner_and_runs_down_to_an_empty_paid_up_hotel(int seed, HotelFill fill)
    {
        using var game = new RealGame(_folder, seed: seed);
        game.RunUntilBuilt();
        var world = game.GameInfo.World;
        HotelFills.Apply(world, fill);
        game.RunUntilPlaying();

        var scene = new SceneParts();
        var earned = new Earnings(world, scene.Income);
        // The highest counts seen in any frame are kept because the per-frame checks would also
        // pass in a hotel that nobody ever entered.
        var admitted = 0;
        var parked = 0;
        for (var frame = 0; frame < SoakFrames; frame++)
        {
            game.Host.Step(Frame);
            admitted = Math.Max(admitted, scene.AssertOwnersAndReservations());
            parked = Math.Max(parked, scene.AssertSpacesAgree(world));
        }

        // With no flow the two senders bring nobody new, while those already here finish their
        // visits. Earnings stays subscribed, so what they still pay is counted.
        foreach (var sender in new PacedVisitorSender[] { scene.Street, scene.WalkIns })
            ((DoubleValue)sender._flow).Value = 0;
        var idle = 0;
        // The limit keeps a stuck world from looping for ever, and the assertion after the loop
        // tells a finished run-down from one that ran out of frames.
        while (!scene.IsRunDown && idle++ < IdleFrameLimit)
        {
            game.Host.Step(Frame);
            scene.AssertOwnersAndReservations();
            scene.AssertSpacesAgree(world);
        }

        Assert.True(scene.IsRunDown, $"after the senders stopped: {scene.Describe()}");
        // Compared to six decimals, since long sums of doubles can differ in their last digits.
        Assert.Equal(earned.Expected, world.Currency.Money.Value, 6);
        // The demands grow with the fill: a new game need not admit anyone, any other fill must
        // admit a guest, and the full hotel must also have parked a car.
        if (fill != HotelFill.NewGame)
            Assert.True(admitted > 0, "no guest was ever admitted");
        if (fill == HotelFill.FullHotel)
            Assert.True(parked > 0, "no car ever took a space");
        earned.Dispose();
    }

    /// <summary>The parts of the running hotel the checks read.</summary>
    private sealed class SceneParts
    {
        /// <summary>
        /// At 30 frames a second this is two seconds. The count must stay below it, so the 60th
        /// still frame in a row fails.
        /// </summary>
        private const int LostAfterFrames = 60;

        private readonly Dictionary<Visitor, int> _standingUnheld = new();

        public SceneParts()
        {
            HotelRooms = SceneRegistry.FindFirst<TotalHotelRooms>()!;
            Reserve = SceneRegistry.FindFirst<ReserveHotelRoom>()!;
            Entrance = SceneRegistry.FindFirst<BuildingEntrance>()!;
            Street = SceneRegistry.FindFirst<HotelVisitorSender>()!;
            WalkIns = SceneRegistry.FindFirst<WalkVisitorSender>()!;
            Income = SceneRegistry.FindFirst<HotelRoomProfitAccrual>()!;
            Parkings = SceneRegistry.FindFirst<ParkingCollection>()!;
            Planners = SceneRegistry.FindFirst<VehicleToParkingSender>()!._parkingRoutePlanners;
        }

        public TotalHotelRooms HotelRooms { get; }

        public ReserveHotelRoom Reserve { get; }

        public BuildingEntrance Entrance { get; }

        public HotelVisitorSender Street { get; }

        public WalkVisitorSender WalkIns { get; }

        public HotelRoomProfitAccrual Income { get; }

        public ParkingCollection Parkings { get; }

        public ParkingRoutePlanner[] Planners { get; }

        /// <summary>
        /// Reservations, rooms and spaces are checked besides the visitors, because one left behind
        /// would not show in an empty visitor list. RoomState is read only for open rooms, and a
        /// room still being cleaned counts as unfinished.
        /// </summary>
        public bool IsRunDown
        {
            get
            {
                if (HotelVisitors.All().Count > 0 || Reserve.ReserveCount != 0)
                    return false;
                foreach (var room in HotelRooms)
                {
                    if (room.IsOpen && (room.IsBusy || room.RoomState!.CleaningTimer.IsActive))
                        return false;
                }

                foreach (var parking in Parkings)
                {
                    foreach (var row in parking)
                    {
                        foreach (var space in row)
                        {
                            if (space.IsBusy)
                                return false;
                        }
                    }
                }

                return true;
            }
        }

        /// <summary>Every space of the scene is busy exactly when the model's space is; the busy ones are counted.</summary>
        public int AssertSpacesAgree(WorldState world)
        {
            var busy = 0;
            foreach (var parking in Parkings)
            {
                // Scene and model are matched by id at each level, car park, group and space, so
                // their order may differ but an id missing from the model fails the test.
                var parkingState = world.Hotel.Parkings.GetItem(parking.Id)!;
                foreach (var row in parking)
                {
                    var rowState = parkingState.GetItem(row.Id)!;
                    foreach (var space in row)
                    {
                        Assert.True(space.IsBusy == rowState.GetItem(space.Id)!.IsBusy, $"space {space.Id} of group {row.Id} of car park {parking.Id} disagrees with the model");
                        busy += space.IsBusy ? 1 : 0;
                    }
                }
            }

            return busy;
        }

        /// <summary>
        /// Every guest has one guest room and is no walk-in, every admitted visitor is still in the
        /// scene, everyone else walks the street, and the reservations are the admitted guests, the cars
        /// on their way and the drivers walking from their cars to the door.
        /// </summary>
        public int AssertOwnersAndReservations()
        {
            // These are the sets the entrance and the sender work with, not copies, so they may
            // only be read here.
            var inEntrance = (HashSet<Visitor>)EntranceVisitors.GetValue(Entrance)!;
            var walkIns = (HashSet<Visitor>)WalkInVisitors.GetValue(WalkIns)!;
            var guests = new HashSet<Visitor>();
            foreach (var room in HotelRooms)
            {
                if (room.Visitor is not { } guest)
                    continue;
                // Add returns false for a visitor already in the set, which reveals a guest held
                // by two rooms; the message names the second room found.
                Assert.True(guests.Add(guest), $"a guest holds two guest rooms, one of them {room.Id}");
                Assert.False(guest.IsDestroyed, $"the guest of room {room.Id} is gone while it still holds him");
                Assert.Equal(room.Id, guest.State.HotelRoomId);
            }

            foreach (var visitor in inEntrance)
            {
                Assert.False(guests.Contains(visitor), "a visitor is in the entrance and a guest room at once");
                Assert.False(visitor.IsDestroyed, "an admitted visitor is gone while the entrance still holds him");
            }

            foreach (var visitor in walkIns)
                Assert.False(guests.Contains(visitor) || inEntrance.Contains(visitor), "a walk-in visitor is also a guest");

            // Whoever no room, entrance or sender holds is a passer-by, and a passer-by is on his way:
            // a new one may take a frame or two to set off, one who stands longer has been lost.
            foreach (var visitor in HotelVisitors.All())
            {
                // Being held or walking clears the count, so only unbroken stillness adds up:
                // after 59 still frames, one walking frame makes the next still one count as 1
                // again.
                if (guests.Contains(visitor) || inEntrance.Contains(visitor) || walkIns.Contains(visitor) || IsWalking(visitor))
                {
                    _standingUnheld.Remove(visitor);
                    continue;
                }

                var frames = _standingUnheld.GetValueOrDefault(visitor) + 1;
                _standingUnheld[visitor] = frames;
                Assert.True(frames < LostAfterFrames, $"the visitor at {visitor.Transform.Position} belongs to nobody and has stood still for {frames} frames");
            }

            // With 3 guests in rooms, 1 visitor in the entrance, 2 cars reserved by the planners
            // and 1 driver walking to the door, ReserveCount must be 3 + 1 + 2 + 1 = 7.
            var admitted = guests.Count + inEntrance.Count;
            var onTheirWay = 0;
            foreach (var planner in Planners)
                onTheirWay += planner.Reserve;
            foreach (var visitor in HotelVisitors.All())
            {
                // A visitor with a space but neither room nor entrance is walking from his car or
                // back to it. Only the first still holds a reservation, so those whom the space's
                // load point holds are left out.
                if (visitor.State.ParkingSpace is { } space && !guests.Contains(visitor) && !inEntrance.Contains(visitor) && !IsBoarding(space, visitor))
                    onTheirWay++;
            }

            Assert.Equal(admitted + onTheirWay, Reserve.ReserveCount);
            return admitted;
        }

        // A leaving guest walking to his car has given his reservation back.
        private static bool IsBoarding(ParkingSpace space, Visitor visitor) => LoadPointVisitor.GetValue(space._loadPoint) == visitor;

        /// <summary>
        /// A pending path counts as walking, because the remaining distance means little until the
        /// path is found. An agent within 0.01 of its goal has arrived, and a disabled or stopped
        /// one is standing.
        /// </summary>
        private static bool IsWalking(Visitor visitor)
        {
            var agent = visitor.Movement.Agent;
            return agent.Enabled && !agent.IsStopped && (agent.PathPending || agent.RemainingDistance > 0.01f);
        }

        public string Describe()
        {
            var text = $"{HotelVisitors.All().Count} visitors left, {Reserve.ReserveCount} reservations";
            foreach (var room in HotelRooms)
            {
                // The same condition as in IsRunDown, so the text names the rooms that hold up the
                // run-down; a room both busy and being cleaned is told as busy.
                if (room.IsOpen && (room.IsBusy || room.RoomState!.CleaningTimer.IsActive))
                    text += $", room {room.Id} {(room.IsBusy ? "busy" : "being cleaned")}";
            }

            return text;
        }
    }

    /// <summary>What the money should have earned: each service's content profit when it ends, and each period payment.</summary>
    private sealed class Earnings : IDisposable
    {
        /// <summary>
        /// Each room gets a handler bound to its own content, so it is kept beside its service for
        /// Dispose to remove.
        /// </summary>
        private readonly List<(Game.Core.World.Rooms.Service.ServiceState Service, Action Handler)> _services = new();
        private readonly HotelRoomProfitAccrual _income;

        public Earnings(WorldState world, HotelRoomProfitAccrual income)
        {
            // Counting starts from the balance held now, so money earned earlier is already
            // included and must not be added again.
            Expected = world.Currency.Money.Value;
            foreach (var room in world.Hotel.Rooms)
            {
                var content = room.Content;
                // The profit is read when the service ends, not when the handler is attached, so a
                // change of profit during play counts from the next service that ends.
                void Handler() => Expected += content.Profit.Value;
                room.Service.Serviced += Handler;
                _services.Add((room.Service, Handler));
            }

            _income = income;
            _income.Accrued += IncomeOnAccrued;
        }

        public double Expected { get; private set; }

        public void Dispose()
        {
            foreach (var (service, handler) in _services)
                service.Serviced -= handler;
            _income.Accrued -= IncomeOnAccrued;
        }

        private void IncomeOnAccrued(double amount) => Expected += amount;
    }
}
