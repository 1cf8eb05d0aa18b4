/*
 * Walks the finished hotel once and gathers a message for each broken rule instead of stopping at
 * the first, so one run can report many faults. Run calls the checks in turn, logs the messages
 * after the last of them and returns the checker, whose Faults can then be read. Most checks end
 * in one of two shared tests: Own, which claims a component, and CheckPoint, which tests a
 * position against the walkable map. The claimed components are kept for the whole run, so a
 * component claimed by two checks counts as having two owners.
 */
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Navigation;
using Game.Core.World.Parkings;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.GameWorld.Parkings;
using Game.GameWorld.Rooms;
using Game.GameWorld.Service;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Rest;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>
/// The ground rules of the hotel scene, checked once it is built: one owner for every room, place, way
/// and visit set; guests and walk-ins apart; content groups within their content; square areas the
/// right way round and circles the size of a room; equal lines at each counter group; every point on
/// walkable ground that a walk from the street reaches; ids the configuration holds; templates to make
/// visitors from; one route planner per car park, every space's way out taken by the exit and every
/// group as many spaces as its configuration; a place selector with a camera target for every item a
/// room's window lists, and a camera target for every car park. Every broken rule is logged with the
/// object's path; the scene runs on regardless.
/// </summary>
internal sealed class HotelSceneCheck
{
    /// <summary>
    /// In metres; a circle of exactly this radius still passes.
    /// </summary>
    private const float MaximumCircleRadius = 2f;

    private readonly List<string> _faults = new();
    /// <summary>
    /// Filled by Own alone. A new check that looks at a component already claimed elsewhere must
    /// not call Own on it again, or it reports a fault that is not there.
    /// </summary>
    private readonly HashSet<Component> _owned = new();
    private readonly WalkableMap _map;
    private readonly Vector3 _street;

    private HotelSceneCheck(HotelLayout layout)
    {
        _map = WalkableMap.Of(layout.Surface);
        // The first point of the left side's first spawn way stands for the whole street: every
        // reachability test starts here, so that way must exist and have a point.
        _street = layout.Street.Left._spawnWays[0]._points[0].Position;
    }

    public IReadOnlyList<string> Faults => _faults;

    public static HotelSceneCheck Run(HotelParts hotel)
    {
        var (layout, rooms, world) = (hotel.Layout, hotel.Rooms, hotel.World);
        var check = new HotelSceneCheck(layout);
        check.CheckStreet(layout);
        foreach (var parts in layout.Rooms)
            check.CheckRoom(parts);
        foreach (var place in layout.Park.ExitPlaces)
            check.CheckGathering(place);
        check.CheckVisits(world, layout);
        check.CheckIds(rooms, layout);
        check.CheckCarParks(layout.CarParks, world.Vehicles);
        check.CheckCameraTargets(hotel);
        // Visitors are made from these templates, so an empty list is a fault of the scene even
        // when all the places are right.
        if (world.Visitors._visitors.Length == 0)
            check.Fault(world.Visitors, "has an empty list of visitor templates");
        foreach (var fault in check._faults)
            Log.Warning("The hotel scene check: " + fault);
        return check;
    }

    private void CheckStreet(HotelLayout layout)
    {
        foreach (var group in new[] { layout.Street.Left, layout.Street.Right })
        {
            foreach (var ways in new[] { group._spawnWays, group._inputWays, group._outputWays, group._endWays })
            {
                foreach (var way in ways)
                    CheckWay(way);
            }
        }

        // These ways have no list of points; their own position is the one point to test.
        foreach (var single in layout.Street.SinglePointWays)
        {
            Own(single);
            CheckPoint(single, single.Transform.Position);
        }

        foreach (var way in layout.Park.WalkInWays)
            CheckWay(way);
    }

    private void CheckWay(StandartWay way)
    {
        Own(way);
        foreach (var point in way._points)
            CheckPoint(way, point.Position);
    }

    /// <summary>
    /// The entrance, waiting area, service gathering and reserve points are optional, and a room
    /// without them is no fault.
    /// </summary>
    private void CheckRoom(RoomParts parts)
    {
        if (parts.Entrance != null)
            CheckGathering(parts.Entrance);
        if (parts.WaitingArea != null)
            CheckGathering(parts.WaitingArea);
        if (parts.ServiceGathering != null)
            CheckGathering(parts.ServiceGathering);
        CheckCounters(parts);
        foreach (var place in parts.Places)
            CheckPlace(place);
        foreach (var point in parts.Points)
            CheckInteractionPoint(point);
        // The groups only repeat places already claimed through Places, so they are tested for
        // membership and not passed to Own. A guest room uses one array for both Places and
        // MainPlaces, so it passes.
        foreach (var group in new[] { parts.MainPlaces, parts.OtherPlaces })
        {
            foreach (var place in group)
            {
                if (Array.IndexOf(parts.Places, place) < 0)
                    Fault(place, "is in a content group but not among its content's places");
            }
        }

        if (parts.ReservePoints is { } reserve)
        {
            Own(reserve);
            foreach (var point in reserve._interactionPoints ?? [])
                CheckInteractionPoint(point);
        }
    }

    private void CheckCounters(RoomParts parts)
    {
        if (parts.Counters.Length == 0)
            return;
        // The first line sets the length the others are held to. Lengths 4, 4, 5 give one fault,
        // on the third; 5, 4, 4 give two, on the second and third, though the first is the odd
        // one.
        var length = parts.Counters[0].Queue._points.Length;
        foreach (var counter in parts.Counters)
        {
            Own(counter.Queue);
            if (counter.Queue._points.Length != length)
                Fault(counter.Queue, $"has {counter.Queue._points.Length} spots where the other lines of its counters have {length}");
            foreach (var spot in counter.Queue._points)
                CheckPoint(spot, spot.Transform.Position);
        }
    }

    private void CheckGathering(GatheringPlace place)
    {
        Own(place);
        switch (place)
        {
            case SquareGatheringPlace square:
                CheckSquare(square);
                break;
            // The radius is tested in the case's guard, so a circle of 2 m or less matches no case
            // and goes on to the target test below.
            case CircleGatheringPlace circle when circle._targetDistance > MaximumCircleRadius:
                Fault(circle, $"has a radius of {circle._targetDistance} m, more than a room's {MaximumCircleRadius} m");
                break;
        }

        // Stands outside the switch so that it applies whichever case was taken; a place without a
        // target point is left alone.
        if (place is LimitedGatheringPlace { _targetPoint: { } target })
            CheckPoint(place, target.Position);
    }

    private void CheckSquare(SquareGatheringPlace square)
    {
        if (square._topLeftPoint is not { } topLeft || square._bottomRightPoint is not { } bottomRight)
        {
            Fault(square, "lacks a corner of its area");
            return;
        }

        // Equal coordinates fail too, so an area with no width or no depth is reported.
        if (topLeft.Position.X <= bottomRight.Position.X || topLeft.Position.Z <= bottomRight.Position.Z)
            Fault(square, "has its top-left corner not at the larger x and z");
        // Only the middle is tested, not the corners. It is the same whichever way round the
        // corners are, so it is still worth testing after the fault above: corners (3, 8) and (1,
        // 4) give (2, 6).
        CheckPoint(square, (topLeft.Position + bottomRight.Position) * 0.5f);
    }

    private void CheckPlace(InteractionPlace place)
    {
        Own(place);
        foreach (var point in place._interactionPoints ?? [])
            CheckInteractionPoint(point);
    }

    /// <summary>
    /// Shared by places, loose room points and reserve points. A point of any kind is claimed and
    /// tested; a rest point must also end its stay at some time and have an approach point, which
    /// is claimed and tested in its turn.
    /// </summary>
    private void CheckInteractionPoint(InteractionPoint point)
    {
        Own(point);
        CheckPoint(point, point.Transform.Position);
        if (point is not RestPoint rest)
            return;
        if (rest._isInfiniteTime)
            Fault(rest, "rests for ever, so nothing ever takes its visitor away");
        if (rest._inputPoint is not { } input)
        {
            Fault(rest, "has no approach point of its own");
            return;
        }

        Own(input);
        CheckPoint(input, input.Transform.Position);
    }

    private void CheckVisits(WorldParts world, HotelLayout layout)
    {
        Own(world.GuestVisits);
        Own(world.WalkInVisits);
        foreach (var room in world.WalkInVisits._rooms)
        {
            // The two visit sets must not overlap; testing from the walk-in side alone is enough
            // to find any shared room.
            if (Array.IndexOf(world.GuestVisits._rooms, room) >= 0)
                Fault(room, "is visited by guests and walk-in visitors alike");
            if (room.Id != layout.Park.Park.Id)
                Fault(room, "is visited by walk-in visitors, who visit only the park");
        }

        foreach (var room in world.GuestVisits._rooms)
        {
            // An empty entry has no object path of its own, so the fault is reported against the
            // visit set.
            if (room == null)
                Fault(world.GuestVisits, "lists a room that is not in the scene");
            else if (room.Id >= GuestRoomsBuilder.FirstId || room.Id == layout.GroundFloor.Reception.Id)
                Fault(room, "is visited by guests though it has an owner of its own");
        }
    }

    private void CheckIds(IReadOnlyList<Room> rooms, HotelLayout layout)
    {
        var configs = new Dictionary<int, RoomConfig>();
        // Keyed by id, so if two configurations share an id the one loaded later is used.
        foreach (var config in Resources.LoadAll<RoomConfig>(RoomStateCollection.ConfigFolder))
            configs[config.Id] = config;
        var guestRooms = new HashSet<int>();
        foreach (var config in Resources.LoadAll<HotelRoomConfig>(HotelRoomStateCollection.ConfigFolder))
            guestRooms.Add(config.Id);

        var index = 0;
        foreach (var parts in layout.Rooms)
        {
            // Relies on the rooms having been wired in the order of layout.Rooms. The index moves
            // on before any continue, so a room without a configuration does not shift the pairs
            // after it.
            var room = rooms[index++];
            if (!configs.TryGetValue(room.Id, out var config))
            {
                Fault(room, $"has id {room.Id}, which no room configuration has");
                // Without a configuration there is nothing to compare ids with, so the room gives
                // this one fault instead of one for each place and counter.
                continue;
            }

            foreach (var place in parts.Places)
            {
                if (!HasItem(config.Content, place.Id))
                    Fault(place, $"has id {place.Id}, which the content of room {room.Id} does not hold");
            }

            foreach (var counter in room.ServiceGroup ?? (IEnumerable<ServicePlace>)[])
            {
                if (!HasItem(config.ServicePlaces, counter.Id))
                    Fault(counter, $"has id {counter.Id}, which the counters of room {room.Id} do not hold");
            }

            // Reserve points are what marks a room as a guest room here; its id must be in the
            // guest-room configurations as well as the general ones.
            if (parts.ReservePoints != null && !guestRooms.Contains(room.Id))
                Fault(room, $"is a guest room with id {room.Id}, which no guest-room configuration has");
        }
    }

    private void CheckCarParks(CarParkParts carParks, VehicleToParkingSender vehicles)
    {
        foreach (var footpath in carParks.Footpaths)
            CheckWay(footpath);
        var configs = new Dictionary<int, ParkingConfig>();
        foreach (var config in Resources.LoadAll<ParkingConfig>(ParkingStateCollection.ConfigFolder))
            configs[config.Id] = config;

        foreach (var parking in carParks.Parkings)
        {
            // Counted rather than searched for, so that both a missing planner and a second one
            // are reported, with the number found.
            var planners = 0;
            foreach (var planner in vehicles._parkingRoutePlanners)
            {
                if (planner.Parking == parking)
                    planners++;
            }

            if (planners != 1)
                Fault(parking, $"has {planners} route planners where it needs one");
            if (!configs.TryGetValue(parking.Id, out var config))
                Fault(parking, $"has id {parking.Id}, which no car-park configuration has");
            foreach (var row in parking)
            {
                // The configuration is null here when the lookup above failed; CheckRow then
                // returns at once, so the missing id is reported once and not again for each row.
                CheckRow(row, config);
                foreach (var space in row)
                    CheckSpace(space, carParks.Exit);
            }
        }
    }

    private void CheckRow(ParkingSpaces row, ParkingConfig? config)
    {
        if (config == null)
            return;
        foreach (var group in config.ParkingSpacesConfigs ?? [])
        {
            if (group?.Id != row.Id)
                continue;
            if (group.NumberSpaces != row._spaces.Length)
                Fault(row, $"has {row._spaces.Length} spaces where its configuration has {group.NumberSpaces}");
            // Stops at the first group with the row's id, so the fault below is reached only when
            // no group has it.
            return;
        }

        Fault(row, $"has id {row.Id}, which car park {config.Id} does not configure");
    }

    private void CheckSpace(ParkingSpace space, OutParkingWayGroup exit)
    {
        Own(space);
        if (space._parkingWay == null || !exit.Contains(space._parkingWay))
            Fault(space, "has a way out that the exit does not take cars from");
        // The spawn and load points are optional, but each is claimed separately, so one point
        // serving as both, or shared by two spaces, is reported.
        if (space._spawnPoint is { } spawn)
        {
            Own(spawn);
            CheckPoint(spawn, spawn.Transform.Position);
        }

        if (space._loadPoint is { } load)
        {
            Own(load);
            CheckPoint(load, load.Transform.Position);
        }
    }

    /// <summary>
    /// A missing list holds nothing, so every id looked up in it is reported; empty entries are
    /// passed over.
    /// </summary>
    private static bool HasItem(Game.Improved.Data.ImprovedConfig?[]? items, int id)
    {
        foreach (var item in items ?? [])
        {
            if (item?.Id == id)
                return true;
        }

        return false;
    }

    // A room's window lists its own item, its counters and its content; each needs a place the camera can show.
    private void CheckCameraTargets(HotelParts hotel)
    {
        foreach (var selectable in hotel.RoomSelectables)
        {
            // A tap target without a room has no items to show and is skipped.
            if (selectable._room is not { } room)
                continue;
            CheckCameraTarget(selectable, room.Improvement);
            foreach (var counter in room.ServiceGroup?._servicePlaces ?? [])
                CheckCameraTarget(selectable, counter);
            foreach (var place in room.Content?._interactionPlaces ?? [])
                CheckCameraTarget(selectable, place);
        }

        foreach (var parking in hotel.Layout.CarParks.Parkings)
        {
            if (parking.CameraTargetPoint == null)
                Fault(parking, "has no camera target to show it by");
        }
    }

    private void CheckCameraTarget(Selectable.RoomSelectable selectable, Improved.ImprovedStateIncludable? item)
    {
        if (item == null)
            return;
        foreach (var place in selectable._places)
        {
            // Both conditions must hold for the same selector: one that matches the item but lacks
            // a camera target does not count, and the search goes on.
            if (place?._improvedStateIncludable == item && place.CameraTargetPoint != null)
                return;
        }

        Fault(item, "has no place selector with a camera target in its room's tap target");
    }

    private void CheckPoint(Component owner, Vector3 point)
    {
        // Gives at most one fault a point: reachability is tested only for a point on walkable
        // ground. The message leaves out the height and rounds to two decimals, so x = 3.14159
        // reads 3.14.
        if (!_map.IsWalkable(point))
            Fault(owner, $"has a point at ({point.X:0.##}, {point.Z:0.##}) off the walkable ground");
        else if (!_map.AreConnected(_street, point))
            Fault(owner, $"has a point at ({point.X:0.##}, {point.Z:0.##}) that no walk from the street reaches");
    }

    private void Own(Component part)
    {
        // Add returns false for a component already in the set, so the first claim is silent and
        // each later one adds a fault.
        if (!_owned.Add(part))
            Fault(part, "has more than one owner");
    }

    /// <summary>
    /// Only collects the message; Run writes the log once all the checks are done.
    /// </summary>
    private void Fault(Component part, string what) => _faults.Add($"\"{part.Transform.Path}\" {what}.");
}
