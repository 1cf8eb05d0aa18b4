using Game.Scenes.Areas;

namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field, the hotel with its rooms and
/// routing, and the top bar, whose displays the start-up binds to the loaded game. The world binds
/// first in the immediate list, so everything that reads bound rooms when it is created finds them.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = Run(nameof(HotelStartupBuilder), HotelStartupBuilder.Build);
        Run(nameof(FieldBuilder), FieldBuilder.Build);
        var hotel = Run(nameof(HotelParts), HotelParts.Build);
        var topBar = Run(nameof(TopBarBuilder), TopBarBuilder.Build);
        Run(nameof(SaveNoticeBuilder), SaveNoticeBuilder.Build);
        Run(nameof(HotelSceneCheck), () => HotelSceneCheck.Run(hotel));

        startup.Initializer._initializationComponents = [hotel.World.World, startup.Income, topBar.Currency, topBar.Energy, topBar.Water];
        startup.Initializer._threadInitializationComponents = [topBar.Clock, hotel.World.StreetSender, .. hotel.ThreadInitiations];
    }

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
