/*
 * Tests HotelSceneCheck from both sides: the hotel as built must give no fault, and each
 * deliberate breakage must give the fault expected for it. BreakIt holds the changes and Breakages
 * the expected texts, joined by the same sentence as key. A new case needs an entry in both: one
 * only in Breakages fails at the lookup, and one only in BreakIt is never run. Each case builds
 * its own hotel and breaks only that one.
 */
using System.Numerics;
using Game.Interaction.Rest;
using Game.Scenes.Areas;
using Game.Tests.Fixtures;

namespace Game.Tests.Scenes;

public sealed class HotelSceneCheckTests
{
    /// <summary>
    /// Indexes here start at 0 while most names in the faults start at 1: Counters[1] is reported
    /// as "Counter 2 Queue". Slices such as [1..] drop the first element, so a group of 2 spaces is
    /// left with 1, the figure its fault gives.
    /// </summary>
    private static readonly Dictionary<string, Action<HotelParts>> BreakIt = new()
    {
        ["a square area turned round"] = hotel => Swap(hotel.Layout.GroundFloor.Reception.Entrance),
        ["a counter line shorter than its neighbour"] = hotel => Shorten(hotel.Layout.GroundFloor.Cafe.Counters[1].Queue),
        ["a seat put into the fountain"] = hotel => Move(Seat(hotel.Layout.Park.Park), -85f, 0f),
        ["a seat put in the fenced yard"] = hotel => Move(Seat(hotel.Layout.Park.Park), 40f, 28f),
        ["a seat that never lets go"] = hotel => Seat(hotel.Layout.Park.Park)._isInfiniteTime = true,
        ["a room whose id no configuration has"] = hotel => hotel.Rooms[0]._id = 99,
        ["the cafe visited by walk-ins too"] = hotel => hotel.World.WalkInVisits._rooms = [hotel.Rooms[0]],
        ["a visitor creator without templates"] = hotel => hotel.World.Visitors._visitors = [],
        ["a second road to the front car park"] = hotel => hotel.World.Vehicles._parkingRoutePlanners = [.. hotel.World.Vehicles._parkingRoutePlanners, hotel.World.Vehicles._parkingRoutePlanners[0]],
        ["a space whose way out the exit does not know"] = hotel => hotel.Layout.CarParks.Exit._outWays = hotel.Layout.CarParks.Exit._outWays[1..],
        ["a group with a space too few"] = hotel => hotel.Layout.CarParks.Parkings[0]._parkingSpacesCollection[0]._spaces = hotel.Layout.CarParks.Parkings[0]._parkingSpacesCollection[0]._spaces[1..],
        ["a boarding spot on the lawn"] = hotel => hotel.Layout.CarParks.Parkings[1]._parkingSpacesCollection[0]._spaces[0]._loadPoint!.Transform.Position = new Vector3(30f, 0f, 47f),
        ["a counter the camera cannot show"] = hotel => hotel.RoomSelectables[3]._places = Array.FindAll(hotel.RoomSelectables[3]._places, place => place!.SceneObject.Name != "Counter 1"),
        ["a car park the camera cannot show"] = hotel => hotel.Layout.CarParks.Parkings[1]._cameraTargetPoint = null,
    };

    /// <summary>
    /// Each text is compared with the start of a fault, so it may stop before the message ends, but
    /// it must open with the quoted path of the object, which the theory cuts out.
    /// </summary>
    public static TheoryData<string, string> Breakages() => new()
    {
        { "a square area turned round", "\"Ground Floor/Reception/Entrance\" has its top-left corner not at the larger x and z" },
        { "a counter line shorter than its neighbour", "\"Ground Floor/Cafe/Service/Counter 2 Queue\" has 2 spots where the other lines of its counters have 3" },
        { "a seat put into the fountain", "\"Park/Places/Seat 0\" has a point at (-85, 0) off the walkable ground" },
        { "a seat put in the fenced yard", "\"Park/Places/Seat 0\" has a point at (40, 28) that no walk from the street reaches" },
        { "a seat that never lets go", "\"Park/Places/Seat 0\" rests for ever" },
        { "a room whose id no configuration has", "\"Ground Floor/Cafe\" has id 99, which no room configuration has" },
        { "the cafe visited by walk-ins too", "\"Ground Floor/Cafe\" is visited by guests and walk-in visitors alike" },
        { "a visitor creator without templates", "\"World/Visitor Creator\" has an empty list of visitor templates" },
        { "a second road to the front car park", "\"Car Parks/Front\" has 2 route planners where it needs one" },
        { "a space whose way out the exit does not know", "\"Car Parks/Front/Group 1/Space 1\" has a way out that the exit does not take cars from" },
        { "a group with a space too few", "\"Car Parks/Front/Group 1\" has 1 spaces where its configuration has 2" },
        { "a boarding spot on the lawn", "\"Car Parks/Back/Group 1/Space 1/Boarding\" has a point at (30, 47) off the walkable ground" },
        { "a counter the camera cannot show", "\"Ground Floor/Reception/Counters/Counter 1\" has no place selector with a camera target in its room's tap target" },
        { "a car park the camera cannot show", "\"Car Parks/Back\" has no camera target to show it by" },
    };

    [Fact]
    public void The_hotel_as_built_keeps_every_ground_rule()
    {
        using var host = GameHost.WithShippedContent();
        HotelParts hotel = null!;
        // The hotel is built inside the host's scene building, and the lambda carries the result
        // out to the local variable.
        host.Host.BuildScene(() => hotel = HotelParts.Build());

        Assert.Empty(HotelSceneCheck.Run(hotel).Faults);
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Each_broken_rule_is_told_with_the_path_of_the_object_that_breaks_it(string breakage, string fault)
    {
        using var host = GameHost.WithShippedContent();
        HotelParts hotel = null!;
        host.Host.BuildScene(() => hotel = HotelParts.Build());
        BreakIt[breakage](hotel);

        var faults = HotelSceneCheck.Run(hotel).Faults;

        // One breakage may break two rules, but every fault it causes names the object that breaks them.
        var path = fault[..(fault.IndexOf('"', 1) + 1)];
        // The search for the closing quote starts at index 1 to skip the opening one, and both
        // quotes stay in path. So "Car Parks/Back" in quotes does not match a fault about "Car
        // Parks/Back/Group 1".
        var told = string.Join(" | ", faults);
        // Both checks are needed: the second would also pass on an empty list, and the first alone
        // would let faults about other objects through.
        Assert.True(faults.Any(f => f.StartsWith(fault, StringComparison.Ordinal)), $"{breakage}: {told}");
        Assert.True(faults.All(f => f.StartsWith(path, StringComparison.Ordinal)), $"{breakage}: {told}");
    }

    /// <summary>
    /// The tuple reads both corners before either is assigned, so no temporary is needed. The cast
    /// fails if the place is not a square one.
    /// </summary>
    private static void Swap(Game.Interaction.Gathering.Common.GatheringPlace? place)
    {
        var square = (Game.Interaction.Gathering.SquareGatheringPlace)place!;
        (square._topLeftPoint, square._bottomRightPoint) = (square._bottomRightPoint, square._topLeftPoint);
    }

    /// <summary>
    /// Drops the last spot by assigning a shorter copy: 3 spots become 2, the number in the
    /// expected fault.
    /// </summary>
    private static void Shorten(Game.Visitors.Queue.VisitorQueue queue) => queue._points = queue._points[..^1];

    private static RestPoint Seat(RoomParts room) => (RestPoint)room.MainPlaces[0]._interactionPoints![0];

    // Only the seat moves: its approach, a child of it, is put back where it was.
    private static void Move(RestPoint seat, float x, float z)
    {
        var approach = seat._inputPoint!.Transform;
        // Read before the seat moves, because moving the parent takes the approach along. Without
        // putting it back, the approach could cause faults of its own and blur which point broke
        // the rule.
        var kept = approach.Position;
        seat.Transform.Position = new Vector3(x, 0f, z);
        approach.Position = kept;
    }
}
