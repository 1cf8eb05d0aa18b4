using System.Globalization;

namespace Vesk.Tests;

/// <summary>Runs a block under another current culture and puts the old one back afterwards.</summary>
public sealed class CultureScope : IDisposable
{
    public static readonly string[] PlayerCultures = { "", "ru-RU" };

    private readonly CultureInfo _previous;

    public CultureScope(string name)
    {
        _previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
    }

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
