namespace Vesk.Localization;

/// <summary>The languages the game offers the player, numbered as the platform's language list.</summary>
public enum Languages
{
    English = 10,
    German = 15,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Indonesian = 20,
}
