namespace Vesk.Ads.UI;

/// <summary>A control that tells when the player has watched an advert to its reward.</summary>
public interface IAdsWatching
{
    event Action<bool>? Watched;
}
