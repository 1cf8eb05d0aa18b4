using Engine.Diagnostics;
using Vesk.Ads;

namespace Vesk.Purchased;

/// <summary>A purchase paid by watching a rewarded advert to its end; a skipped advert buys nothing.</summary>
public sealed class AdsPurchaseButton : PurchaseButton
{
    /// <summary>The key is scene data; its value is the amount on sale, set by whoever shows it.</summary>
    internal AdvertReward _reward = new("", "");

    private Action? _giveReward;

    public override event Action? Purchased;

    public void SetReward(string value) => _reward = _reward with { Value = value };

    public override void Purchase()
    {
        var advertisements = Advertisements.Instance;
        if (advertisements == null)
        {
            Log.Warning($"The advert buy button at \"{Transform.Path}\" finds no advert service; nothing is bought.");
            return;
        }

        advertisements.TryLoadingRewardAds(_giveReward!, _reward);
    }

    protected override void OnCreated()
    {
        // One delegate per button: the advert service rewards only the button that asked.
        _giveReward = GiveReward;
        base.OnCreated();
    }

    protected override void OnDisabled()
    {
        if (_giveReward != null)
            Advertisements.Instance?.CancelWaiting(_giveReward);
    }

    private void GiveReward() => Purchased?.Invoke();
}
