/*
 * An advert unit's load state: Loading on request, then Ready or Error.
 */
namespace Vesk.Ads;

public enum TypeLoadingAds
{
    Error = 0,
    Ready = 1,
    Loading = 2,
}
