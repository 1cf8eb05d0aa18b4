/*
 * Accepts one text, which the implementer treats as a key or as a pattern's value.
 */
namespace Vesk.Localization.Localized;

public interface ILocalized
{
    void SetValue(string value);
}
