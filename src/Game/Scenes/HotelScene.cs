using Game.Scenes.Areas;
using Vesk.UI;

namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field, the hotel with its rooms and
/// routing, the top bar, the centred windows, whose displays the start-up binds to the loaded game,
/// and the first-run tutorial over them.
/// The world binds first in the immediate list, so everything that reads bound rooms when it is created
/// finds them.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = Run(nameof(HotelStartupBuilder), HotelStartupBuilder.Build);
        var field = Run(nameof(FieldBuilder), FieldBuilder.Build);
        var hotel = Run(nameof(HotelParts), () => HotelParts.Build(field.Movement));
        var topBar = Run(nameof(TopBarBuilder), TopBarBuilder.Build);
        var roomScreens = Run(nameof(RoomScreens), RoomScreens.Build);
        var windows = Run(nameof(GameWindowsBuilder), GameWindowsBuilder.Build);
        var adverts = Run(nameof(AdvertScreens), AdvertScreens.Build);
        var bonuses = Run(nameof(MoneyBonusScreens), MoneyBonusScreens.Build);
        var (_, gemsSelector) = Run(nameof(StoreWindowsBuilder), StoreWindowsBuilder.Build);
        var (store, managers) = Run(nameof(StoreScreensBuilder), StoreScreensBuilder.Build);
        Run(nameof(SettingsWindowBuilder), SettingsWindowBuilder.Build);
        Connect(hotel, roomScreens);
        roomScreens.Lead(hotel.RoomSelectables, field.Movement);
        Connect(hotel, windows);
        Connect(hotel, managers);
        var tutorial = Run(nameof(TutorialBuilder), () => TutorialBuilder.Build(field.Camera, hotel, roomScreens, windows));
        Run(nameof(SaveNoticeBuilder), SaveNoticeBuilder.Build);
        Run(nameof(HotelSceneCheck), () => HotelSceneCheck.Run(hotel));

        startup.Initializer._initializationComponents = [field.StartPosition, hotel.World.World, startup.Income, topBar.Currency, topBar.Energy, topBar.Water,
            windows.Staff, windows.Parkings, windows.Missions, windows.MissionMarker, bonuses.Display];
        startup.Initializer._threadInitializationComponents = [topBar.Clock, hotel.World.StreetSender, .. hotel.ThreadInitiations, .. roomScreens.ThreadInitiations,
            adverts.OfflineWindow, adverts.Offer, bonuses.Checker, bonuses.MoneyWindow, bonuses.DoubleWindow, gemsSelector, store, managers, .. tutorial.ThreadInitiations];
        startup.Initializer._destroyableComponents = [adverts.Offer, gemsSelector];
    }

    // The tap targets and the cleaning markers are built with the hotel, before the windows they open.
    private static void Connect(HotelParts hotel, RoomScreens screens)
    {
        foreach (var room in hotel.RoomSelectables)
        {
            room._roomWindow = screens.Room.Window;
            room._contentDisplay = screens.Room.Content;
            room._roomOpeningWindow = screens.Opening.Window;
        }
    }

    private static void Connect(HotelParts hotel, GameWindows windows)
    {
        hotel.StaffRoom._staffWindow = windows.Staff;
        foreach (var parking in hotel.ParkingSelectables)
            parking._parkingsWindow = windows.Parkings;
        hotel.ParkingsCamera._parkingsWindow = windows.Parkings;
        var cleaning = hotel.World.World.GetComponent<HotelRoomCleaningTracker>()!;
        cleaning._cleaningWindow = windows.Cleaning;
        cleaning._staffRoomSelectable = hotel.StaffRoom;
    }

    private static void Connect(HotelParts hotel, Game.Purchasing.UI.Windows.Managers.ManagersWindow managers) =>
        hotel.ManagersRoom._managersWindow = managers;

    // A failed builder is named, so the cover and the log say which part of the hotel could not be made.
    internal static T Run<T>(string builder, Func<T> build)
    {
        try
        {
            return build();
        }
        catch (Exception exception) when (exception is not SceneBuildException)
        {
            throw SceneBuildException.Of(builder, exception);
        }
    }
}
