using Game.GameWorld;
using Game.GameWorld.Building;
using Game.GameWorld.Parkings;
using Game.GameWorld.Senders;

namespace Game.Scenes.Areas;

/// <summary>
/// The world as wired: its start-up entries (the binding in the immediate list, the street sender in
/// the time-sliced one) and what the scene check looks at.
/// </summary>
internal sealed record WorldParts(
    World World,
    HotelVisitorSender StreetSender,
    VisitRooms GuestVisits,
    VisitRooms WalkInVisits,
    VisitorCreator Visitors,
    CarCreator Cars,
    VehicleToParkingSender Vehicles);
