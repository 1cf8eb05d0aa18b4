using Engine;
using Engine.Diagnostics;
using Game.CameraControl;
using Game.Selectable;
using Game.UI;
using Game.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The windows around rooms on a canvas above the top bar: the room window, the room-opening window
/// and the rate-the-game window with its observer, and what the start-up's time-sliced list must start.
/// </summary>
internal sealed record RoomScreens(RoomWindowParts Room, RoomOpeningParts Opening, RateGameWindow Rate, RateGameObserver RateObserver)
{
    public static RoomScreens Build()
    {
        var canvas = WindowKit.Canvas();
        var room = RoomWindowBuilder.Build(canvas.Transform);
        var opening = RoomOpeningWindowBuilder.Build(canvas.Transform);
        var (rate, observer) = RateGameWindowBuilder.Build(canvas.Transform);
        return new RoomScreens(room, opening, rate, observer);
    }

    // The rooms that make the hotel's energy and water, where a missing supply leads the player.
    public const int PowerPlant = 7;
    public const int WaterTower = 8;

    /// <summary>
    /// The navigators from an unmet requirement to the room that meets it, from either window's
    /// requirement line; without a scripted camera the windows keep their requirement lines but lead nowhere.
    /// </summary>
    public void Lead(IReadOnlyList<RoomSelectable> rooms, CameraMovement? cameraMovement)
    {
        if (cameraMovement == null)
        {
            Log.Warning("The room windows have no scripted camera; their requirement buttons lead nowhere.");
            return;
        }

        var holder = new SceneObject("Requirement Navigation");
        holder.AddComponent<RequiredRoomChecker>(c =>
        {
            c._roomWindow = Room.Window;
            c._roomOpeningWindow = Opening.Window;
            c._roomRequiredDisplay = Room.Required;
            c._roomOpeningRequiredDisplay = Opening.Required;
            c._cameraMovement = cameraMovement;
            c._roomSelectables = [.. rooms];
        });
        var power = Find(rooms, PowerPlant);
        var water = Find(rooms, WaterTower);
        foreach (var (window, display) in new (Vesk.UI.Windows.Window, RoomRequiredDisplay)[] { (Room.Window, Room.Required), (Opening.Window, Opening.Required) })
        {
            holder.AddComponent<RequiredEnergyChecker>(c =>
            {
                Fill(c, window, display, cameraMovement);
                c._energyRoomSelectable = power;
            });
            holder.AddComponent<RequiredWaterChecker>(c =>
            {
                Fill(c, window, display, cameraMovement);
                c._waterRoomSelectable = water;
            });
        }
    }

    public IReadOnlyList<Component> ThreadInitiations => [Room.Content, Room.Tab, Opening.Window, Rate, RateObserver];

    private void Fill(RequiredResourceChecker checker, Vesk.UI.Windows.Window window, RoomRequiredDisplay display, CameraMovement cameraMovement)
    {
        checker._activeWindow = window;
        checker._roomWindow = Room.Window;
        checker._roomOpeningWindow = Opening.Window;
        checker._cameraMovement = cameraMovement;
        checker._roomRequiredDisplay = display;
    }

    /// <summary>The tap target of the room with the id; null when the hotel has none.</summary>
    internal static RoomSelectable? Find(IReadOnlyList<RoomSelectable> rooms, int id)
    {
        foreach (var room in rooms)
        {
            if (room.CheckRoom(id))
                return room;
        }

        return null;
    }
}
