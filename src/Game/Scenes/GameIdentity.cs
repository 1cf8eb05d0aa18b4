namespace Game.Scenes;

/// <summary>
/// The names the game goes by outside its scenes: the window's title, the player's save folder and
/// the variable that moves it, and the temporary folder its test runs leave their throw-away saves in.
/// </summary>
public static class GameIdentity
{
    public const string Title = "Bellwood Hotel";
    public const string DataFolderName = "bellwood-hotel";
    public const string DataFolderVariable = "HOTEL_DATA_DIR";
    public const string TestFolderName = "bellwood-hotel-tests";
}
