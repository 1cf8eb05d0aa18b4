using Engine.Content;
using Engine.Diagnostics;

namespace Vesk.Ads;

/// <summary>The advert units' ids and whether adverts are shown at all; a settings asset, so no build has them in code.</summary>
public sealed class AdvertSettings
{
    public bool AreAdvertsOff;
    public bool IsTestMode;
    public string[]? UnitIds;
    public string? TestUnitId;

    /// <summary>A missing asset is logged and gives adverts off, so the game never waits on units with no ids.</summary>
    public static AdvertSettings FromResource(string path)
    {
        var settings = Resources.Load<AdvertSettings>(path);
        if (settings != null)
            return settings;

        Log.Warning($"Advert settings \"{path}\" are missing or do not parse; adverts are off.");
        return new AdvertSettings { AreAdvertsOff = true };
    }
}
