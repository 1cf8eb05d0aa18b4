namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field and the top bar, whose
/// displays the start-up binds to the loaded game.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = Run(nameof(HotelStartupBuilder), HotelStartupBuilder.Build);
        Run(nameof(FieldBuilder), FieldBuilder.Build);
        var topBar = Run(nameof(TopBarBuilder), TopBarBuilder.Build);
        Run(nameof(SaveNoticeBuilder), SaveNoticeBuilder.Build);

        startup.Initializer._initializationComponents = [startup.Income, topBar.Currency, topBar.Energy, topBar.Water];
        startup.Initializer._threadInitializationComponents = [topBar.Clock];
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
