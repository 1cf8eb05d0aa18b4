namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field and the top bar, whose
/// displays the start-up binds to the loaded game.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = HotelStartupBuilder.Build();
        FieldBuilder.Build();
        var topBar = TopBarBuilder.Build();

        startup.Initializer._initializationComponents = [startup.Income, topBar.Currency, topBar.Energy, topBar.Water];
        startup.Initializer._threadInitializationComponents = [topBar.Clock];
    }
}
