/*
 * Runs the area builders against one shared SceneKit and keeps what they return for the wiring and
 * the scene check. Rooms makes a new array on each read, but its order matters: HotelParts wires
 * the rooms in that order, and HotelSceneCheck pairs the wired rooms with their parts by index.
 */
using Engine.Navigation;

namespace Game.Scenes.Areas;

/// <summary>The whole hotel as the area builders laid it out, on one walkable surface.</summary>
internal sealed record HotelLayout(
    NavigationSurface Surface,
    StreetParts Street,
    GroundFloorParts GroundFloor,
    BackRoomsParts BackRooms,
    RoomParts[] GuestRooms,
    RoomParts[] ServiceYard,
    ParkParts Park,
    CarParkParts CarParks)
{
    /// <summary>Every room bound to the model, in id order.</summary>
    public RoomParts[] Rooms =>
    [
        GroundFloor.Cafe, BackRooms.Gallery, BackRooms.Spa, GroundFloor.Reception, BackRooms.Pool, GroundFloor.GiftShop,
        ServiceYard[0], ServiceYard[1], Park.Park, .. GuestRooms,
    ];

    public static HotelLayout Build()
    {
        // The order follows the arguments: the kit needs the surface, the furniture needs the kit,
        // and the car parks need the finished street.
        var surface = new Engine.SceneObject("Ground").AddComponent<NavigationSurface>();
        var kit = new SceneKit(surface);
        var furniture = new Furniture(kit);
        var street = StreetBuilder.Build(kit);
        var groundFloor = GroundFloorBuilder.Build(kit, furniture);
        var backRooms = BackRoomsBuilder.Build(kit, furniture);
        var guestRooms = GuestRoomsBuilder.Build(kit, furniture);
        var yard = ServiceYardBuilder.Build(kit, furniture);
        var carParks = CarParkBuilder.Build(kit, street);
        var park = ParkBuilder.Build(kit, furniture);
        LandscapeBuilder.Build(furniture);
        return new HotelLayout(surface, street, groundFloor, backRooms, guestRooms, yard, park, carParks);
    }
}
