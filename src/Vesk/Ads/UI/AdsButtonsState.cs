using Engine.Diagnostics;
using Engine.Interface;
using Vesk.Localization.Localized;

namespace Vesk.Ads.UI;

/// <summary>Two watch-advert buttons sharing one reward text; an advert watched to its end raises <see cref="Watched"/>.</summary>
public sealed class AdsButtonsState : AdsWatching
{
    internal Localized? _firstDescription;
    internal Localized? _secondDescription;
    internal Button? _firstButton;
    internal Button? _secondButton;

    private Action? _giveReward;

    public override event Action<bool>? Watched;

    public void SetDescription(string description)
    {
        _firstDescription?.SetValue(description);
        _secondDescription?.SetValue(description);
    }

    public void WatchAds()
    {
        var advertisements = Advertisements.Instance;
        if (advertisements == null)
        {
            Log.Warning($"The watch-advert buttons at \"{Transform.Path}\" find no advert service; nothing is shown.");
            return;
        }

        advertisements.TryLoadingRewardAds(_giveReward!, Reward);
    }

    protected override void OnCreated()
    {
        // One delegate per control: the service tells whose wait it runs, and a reward reaches only its asker.
        _giveReward = GiveReward;
        _firstButton?.Clicked += WatchAds;
        _secondButton?.Clicked += WatchAds;
    }

    protected override void OnDisabled() => Advertisements.Instance?.CancelWaiting(_giveReward!);

    private void GiveReward() => Watched?.Invoke(true);
}
