/*
 * Spreads requests over a list of advert units, where array order is priority. Init gives each
 * unit its id, and IsReadyAds and Show then walk the list until a unit is Ready, restarting failed
 * ones on the way.
 */
using Engine;
using Engine.Diagnostics;

namespace Vesk.Ads.Networks.YandexAds;

/// <summary>Advert units, highest priority first; a failed unit is asked to load again whenever it is passed.</summary>
public sealed class RewardYandexAdsByPriority : Component
{
    internal RewardYandexAds[] _rewardedAds = [];
    internal string[] _ids = [];
    internal string _testId = "demo-rewarded-yandex";

    public void Init(bool isTest)
    {
        for (var i = 0; i < _rewardedAds.Length; i++)
        {
            var unit = _rewardedAds[i];
            if (unit == null)
                continue;

            // Ids pair with units by index: with three units and two ids, unit 2 only logs the
            // warning. In test mode all units share the test id.
            if (isTest)
                unit.Init(_testId);
            else if (i < _ids.Length)
                unit.Init(_ids[i]);
            else
                Log.Warning($"The advert unit {i} at \"{Transform.Path}\" has no unit id; it stays unloaded.");
        }
    }

    public bool IsReadyAds()
    {
        foreach (var unit in _rewardedAds)
        {
            if (unit == null)
                continue;
            switch (unit.TypeLoadingAds)
            {
                case TypeLoadingAds.Ready:
                    return true;
                case TypeLoadingAds.Error:
                    unit.RequestRewardedAd();
                    break;
            }
        }

        return false;
    }

    public bool Show(Action callback)
    {
        foreach (var unit in _rewardedAds)
        {
            if (unit == null)
                continue;
            // With states Error, Loading, Ready, the first unit reloads, the second is passed over
            // and the third shows. Units after it are not touched.
            switch (unit.TypeLoadingAds)
            {
                case TypeLoadingAds.Ready:
                    unit.Show(callback);
                    return true;
                case TypeLoadingAds.Error:
                    unit.RequestRewardedAd();
                    break;
            }
        }

        return false;
    }
}
