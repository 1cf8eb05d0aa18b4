using Game.Core;
using Game.Core.World;
using Game.Purchasing.Offers;
using Game.Purchasing.UI.Windows;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Initialization;

namespace Game.Purchasing.UI;

/// <summary>Offers a gem pack whenever a gems payment falls short.</summary>
public class NotEnoughGemsSelector : Engine.Component, IThreadInitiation, IDestroyable
{
    internal NotEnoughGemsWindow _notEnoughGemsWindow = null!;

    private SingleOfferSet? _gemsSet;
    private ICurrency<int>? _gems;

    public virtual void Init()
    {
        _gemsSet = GameInfo.Instance?.Purchases?.Gems;
        _gems = GameCurrency.Instance?.Gems;
        if (_gems != null)
            _gems.FailedSpend += OnGemsFailedSpend;
    }

    public virtual void Destroy()
    {
        if (_gems != null)
            _gems.FailedSpend -= OnGemsFailedSpend;
    }

    /// <summary>The first pack in set order that covers the shortfall, not the smallest; none when no pack does.</summary>
    public static SingleOffer? Cover(IEnumerable<SingleOffer> packs, int shortfall)
    {
        foreach (var pack in packs)
        {
            if (pack.Config.Count >= shortfall)
                return pack;
        }

        return null;
    }

    private void OnGemsFailedSpend(int value)
    {
        if (_gemsSet == null)
            return;

        var offer = Cover(_gemsSet, value);
        if (offer != null && ScenePart.IsSet(this, _notEnoughGemsWindow, "not-enough-gems window"))
            _notEnoughGemsWindow.Open(offer);
    }
}
