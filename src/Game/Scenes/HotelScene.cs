using Game.Scenes.Areas;
using Vesk.UI;

namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field, the hotel with its rooms and
/// routing, the top bar and the centred windows, whose displays the start-up binds to the loaded game.
/// The world binds first in the immediate list, so everything that reads bound rooms when it is created
/// finds them.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = HotelStartupBuilder.Build();
        FieldBuilder.Build();
        var hotel = HotelParts.Build();
        var topBar = TopBarBuilder.Build();
        var windows = GameWindowsBuilder.Build();
        hotel.World.World.GetComponent<HotelRoomCleaningTracker>()!._cleaningWindow = windows.Cleaning;
        HotelSceneCheck.Run(hotel);

        startup.Initializer._initializationComponents = [hotel.World.World, startup.Income, topBar.Currency, topBar.Energy, topBar.Water,
            windows.Staff, windows.Parkings, windows.Missions, windows.MissionMarker];
        startup.Initializer._threadInitializationComponents = [topBar.Clock, hotel.World.StreetSender, .. hotel.ThreadInitiations];
    }
}
