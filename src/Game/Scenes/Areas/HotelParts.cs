using Engine;
using Game.CameraControl;
using Game.GameWorld.Parkings;
using Game.GameWorld.Rooms;
using Game.Selectable;
using Vesk.Common.Selectable;

namespace Game.Scenes.Areas;

/// <summary>
/// The hotel as built: its layout, its scene rooms in id order, its world, what the start-up's
/// time-sliced list must start, and the tap targets of the rooms (in id order), the staff room and
/// the managers' office.
/// </summary>
internal sealed record HotelParts(
    HotelLayout Layout,
    IReadOnlyList<Room> Rooms,
    WorldParts World,
    IReadOnlyList<Component> ThreadInitiations,
    IReadOnlyList<RoomSelectable> RoomSelectables,
    StaffRoomSelectable StaffRoom,
    IReadOnlyList<ParkingSelectable> ParkingSelectables,
    ParkingsSelectable ParkingsCamera,
    ManagersRoomSelectable ManagersRoom)
{
    // The staff and managers windows are centred panels, so their rooms are framed in the middle of the view.
    private const int WindowRoomCameraSize = 18;

    /// <summary>
    /// Lays the hotel out, wires every room and the routing, with the bars and timers on a canvas of
    /// their own; the taps move <paramref name="cameraMovement"/>, or no camera when there is none.
    /// </summary>
    public static HotelParts Build(CameraMovement? cameraMovement = null)
    {
        var layout = HotelLayout.Build();
        var canvas = WorldBarBuilder.Canvas();
        var threadInitiations = new List<Component>();
        var wiring = new RoomWiring(canvas.Transform, threadInitiations, cameraMovement);
        var rooms = new List<Room>();
        foreach (var parts in layout.Rooms)
            rooms.Add(wiring.Wire(parts));
        var world = WorldBuilder.Build(layout, rooms, canvas.Transform);
        var staffRoom = BuildWindowRoom<StaffRoomSelectable>(layout.GroundFloor.StaffRoomFloor, cameraMovement);
        var managersRoom = BuildWindowRoom<ManagersRoomSelectable>(layout.BackRooms.OfficeFloor, cameraMovement);
        var parkings = new List<ParkingSelectable>();
        foreach (var parking in layout.CarParks.Parkings)
        {
            parkings.Add(parking.SceneObject.AddComponent<ParkingSelectable>(s =>
            {
                s._selectableCollection = [parking.SceneObject.AddComponent<SelectableBehaviour>()];
                s._parking = parking;
            }));
        }

        var parkingsCamera = world.Cars.SceneObject.AddComponent<ParkingsSelectable>(s =>
        {
            s._parkings = world.Cars.SceneObject.GetComponent<ParkingCollection>();
            s._cameraMovement = cameraMovement;
        });
        return new HotelParts(layout, rooms, world, threadInitiations, wiring.Selectables, staffRoom, parkings, parkingsCamera, managersRoom);
    }

    private static T BuildWindowRoom<T>(SceneObject floor, CameraMovement? cameraMovement) where T : WindowRoomSelectable, new()
    {
        // A floor's first piece is its surface, laid at its middle.
        var target = new SceneObject("Camera Target", floor.Transform).AddComponent<CameraTargetPoint>(p => p._size = WindowRoomCameraSize);
        target.Transform.Position = FieldBuilder.Framing.StandFor(floor.Transform.Children[0].Position, WindowRoomCameraSize);
        return floor.Transform.Parent!.SceneObject.AddComponent<T>(s =>
        {
            s._selectableCollection = [floor.AddComponent<SelectableBehaviour>()];
            s._cameraMovement = cameraMovement;
            s._cameraTargetPoint = target;
        });
    }
}
