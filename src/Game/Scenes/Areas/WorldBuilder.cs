/*
 * Creates the objects that run the hotel and wires them to each other and to the layout's parts.
 * Build works from the leaves up: visitor and car creators, guest rooms, hotel, entrance, visits,
 * senders, then the loader, World and the cleaning tracker. The order matters because each set-up
 * callback stores components returned by earlier steps. Rooms are not made here: Find looks them
 * up by id in the list passed in, and GuestRooms ties some of them to a HotelRoom with its marker.
 */
using Engine;
using Game.GameWorld;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Game.GameWorld.Rooms;
using Game.GameWorld.Senders;
using Vesk.UI;
using Vesk.Common;

namespace Game.Scenes.Areas;

/// <summary>
/// Where the rooms meet the routing: the world and its hotel with every room and guest room, the
/// reservations, the street's way to the door with the entrance and booking, the guests' visits, the
/// walk-ins' visits to the park, both senders, the restore after a load and the cleaning markers.
/// Cars come from the car parks' route planners, one per car park.
/// </summary>
internal static class WorldBuilder
{
    // Cleaning markers float this high over the middle of their guest room.
    private const float CleaningMarkerHeight = 4.5f;

    /// <summary>
    /// The rooms must cover the reception, every guest room and every visited room of the layout,
    /// otherwise Find throws and no world is returned.
    /// </summary>
    public static WorldParts Build(HotelLayout layout, IReadOnlyList<Room> rooms, Transform canvas)
    {
        var root = new SceneObject("World");
        var figures = new VisitorFigureBuilder();
        var visitors = new SceneObject("Visitor Creator", root.Transform).AddComponent<VisitorCreator>(c =>
        {
            c._visitors = [figures.Template(GenderType.Male), figures.Template(GenderType.Female)];
            c._parentVisitors = layout.Street.VisitorsParent;
        });

        var cars = new SceneObject("Cars", root.Transform);
        var carCreator = cars.AddComponent<CarCreator>(c =>
        {
            c._cars = CarFigureBuilder.Templates();
            c._parentCars = cars.Transform;
        });
        // Sits on the same object as the car creator and the parkings. The one sender is later
        // given to the way to the building and to the street sender, so both work with the same
        // instance.
        var vehicles = cars.AddComponent<VehicleToParkingSender>(s =>
        {
            s._carCreator = carCreator;
            s._parkingRoutePlanners = [.. layout.CarParks.Planners];
        });
        var parkings = cars.AddComponent<ParkingCollection>(c => c._parkings = [.. layout.CarParks.Parkings]);

        // Built before the hotel parts because this array feeds the hotel room total here and the
        // marker list at the end.
        var guestRooms = GuestRooms(layout, rooms, canvas, root);
        var hotelRooms = root.AddComponent<TotalHotelRooms>(t => t._rooms = guestRooms);
        var reserve = root.AddComponent<ReserveHotelRoom>(r => r._hotelRooms = hotelRooms);
        // The spread makes a new collection, so rooms added to the caller's list after this point
        // would not appear in the total.
        var totalRooms = root.AddComponent<TotalRooms>(t => t._rooms = [.. rooms]);
        var hotel = root.AddComponent<Hotel>(h =>
        {
            h._totalRooms = totalRooms;
            h._totalHotelRooms = hotelRooms;
            h._parkings = parkings;
            h._reserveHotelRoom = reserve;
        });

        var entranceChain = new SceneObject("Entrance", root.Transform);
        // The entrance refers to the reception's Room from the list, matched by id, not to the
        // layout's parts.
        var entrance = entranceChain.AddComponent<BuildingEntrance>(e => e._entranceRoom = Find(rooms, layout.GroundFloor.Reception.Id));
        entranceChain.AddComponent<BookingRooms>(b => (b._hotelRooms, b._buildingEntrance) = (hotelRooms, entrance));
        var way = entranceChain.AddComponent<WayToBuilding>(w =>
        {
            w._buildingEntrance = entrance;
            w._vehicleToParkingSender = vehicles;
            w._leftWayGroup = layout.Street.Left;
            w._rightWayGroup = layout.Street.Right;
            w._reserveHotelRoom = reserve;
        });

        // Guests visit the rooms of the hotel; walk-in visitors only the park, so no room has two owners.
        var guestVisits = new SceneObject("Guest Visits", root.Transform).AddComponent<VisitRooms>(v => v._rooms =
        [
            Find(rooms, layout.GroundFloor.Cafe.Id), Find(rooms, layout.BackRooms.Gallery.Id), Find(rooms, layout.BackRooms.Spa.Id),
            Find(rooms, layout.BackRooms.Pool.Id), Find(rooms, layout.GroundFloor.GiftShop.Id),
        ]);
        // Shares its object with the guests' VisitRooms and takes it as a field, so guests move
        // only among the five rooms listed there plus what the hotel rooms offer.
        var moving = guestVisits.SceneObject.AddComponent<MovingVisitorsAroundRooms>(m =>
        {
            m._hotelRooms = hotelRooms;
            m._standartRooms = guestVisits;
            m._buildingEntrance = entrance;
        });
        var walkInVisits = new SceneObject("Walk-in Visits", root.Transform).AddComponent<VisitRooms>(v => v._rooms = [Find(rooms, layout.Park.Park.Id)]);

        var senders = new SceneObject("Senders", root.Transform);
        var street = senders.AddComponent<HotelVisitorSender>(s =>
        {
            s._wayToBuilding = way;
            s._visitorCreator = visitors;
            s._reserveHotelRoom = reserve;
            s._vehicleToParkingSender = vehicles;
            s._singlePointWays = layout.Street.SinglePointWays;
        });
        // Walk-ins get their own ways and gathering places from the park, but share the visitor
        // creator with the street sender and the loader.
        senders.AddComponent<WalkVisitorSender>(s =>
        {
            s._visitRooms = walkInVisits;
            s._ways = layout.Park.WalkInWays;
            s._gatheringPlaces = layout.Park.ExitPlaces;
            s._visitorCreator = visitors;
        });

        // Must come after both creators, the hotel and the guests' movement, since it holds all
        // four; World in turn needs the loader.
        var loader = root.AddComponent<VisitorLoader>(l =>
        {
            l._visitorCreator = visitors;
            l._carCreator = carCreator;
            l._building = hotel;
            l._movingVisitorsAroundRooms = moving;
        });
        var world = root.AddComponent<World>(w => (w._hotel, w._visitorLoader) = (hotel, loader));
        var markers = new HotelRoomCleaning[guestRooms.Length];
        // Each marker keeps the index of its guest room. The null-forgiving mark relies on
        // GuestRooms having stored a marker in every HotelRoom.
        for (var index = 0; index < guestRooms.Length; index++)
            markers[index] = guestRooms[index]._hotelRoomCleaning!;
        root.AddComponent<HotelRoomCleaningTracker>(t => t._hotelRoomCleanings = markers);
        return new WorldParts(world, street, guestVisits, walkInVisits, visitors, carCreator, vehicles);
    }

    /// <summary>
    /// Returns one HotelRoom per guest room of the layout, in the layout's order. Each takes its
    /// name from the room's root object and points to the Room with the same id, so the Room itself
    /// is not duplicated.
    /// </summary>
    private static HotelRoom[] GuestRooms(HotelLayout layout, IReadOnlyList<Room> rooms, Transform canvas, SceneObject root)
    {
        var holder = new SceneObject("Guest Rooms", root.Transform);
        var guestRooms = new HotelRoom[layout.GuestRooms.Length];
        for (var index = 0; index < guestRooms.Length; index++)
        {
            var parts = layout.GuestRooms[index];
            // Created ahead of the HotelRoom because the callback below stores it, and Build reads
            // it back from there.
            var marker = WorldBarBuilder.CleaningMarker(canvas, BuildingSite.TimerPoint(parts.Site), new(0f, CleaningMarkerHeight, 0f));
            guestRooms[index] = new SceneObject(parts.Root.SceneObject.Name, holder.Transform).AddComponent<HotelRoom>(h =>
            {
                h._room = Find(rooms, parts.Id);
                h._reservePoints = parts.ReservePoints;
                h._hotelRoomCleaning = marker;
            });
        }

        return guestRooms;
    }

    // The rooms are the ones the layout just built, so a room asked for by its id is always there.
    private static Room Find(IReadOnlyList<Room> rooms, int id)
    {
        // Scans from the start and returns the first match, so if two rooms shared an id the later
        // one would never be found.
        foreach (var room in rooms)
        {
            if (room.Id == id)
                return room;
        }

        // Stops the build at the missing id instead of letting a null reach a component's field.
        throw new InvalidOperationException($"The hotel layout built no room with id {id}.");
    }
}
