namespace Game.Purchasing.Data;

/// <summary>Resource folders of the store's configuration.</summary>
public static class Patches
{
    public const string Sets = "Purchases/";
    public const string Gems = "Purchases/Gems/";
    public const string Managers = "Purchases/Managers/";
}
