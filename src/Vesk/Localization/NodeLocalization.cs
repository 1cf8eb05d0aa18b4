namespace Vesk.Localization;

/// <summary>One entry of a language file: a key and the text shown for it.</summary>
public sealed class NodeLocalization
{
    public string? Key;
    public string? Value;
}
