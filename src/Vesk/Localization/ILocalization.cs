namespace Vesk.Localization;

public interface ILocalization
{
    /// <summary>Raised after every new table, with the service that loaded it.</summary>
    event Action<ILocalization>? LanguageChanged;

    /// <summary>The text of the key in the current language; the key itself when the table lacks it.</summary>
    string? GetValue(string? key);
}
