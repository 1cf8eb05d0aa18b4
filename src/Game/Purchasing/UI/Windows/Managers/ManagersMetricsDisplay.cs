/*
 * Shows two totals of the manager set and redraws them when either changes. Init hands over the
 * values, and Follow and Unfollow attach to them as the component is enabled and disabled, with
 * _isFollowing keeping the subscriptions single.
 */
using System.Globalization;
using Engine;
using Game.Purchasing.Offers.Managers;
using Vesk.Common.Values;
using Vesk.Localization.Localized;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>The total profit bonus and offline hours of the bought managers, live while shown.</summary>
public sealed class ManagersMetricsDisplay : Component
{
    internal Localized? _profitDisplay;
    internal Localized? _offlineEarningsDisplay;

    private readonly Action<double> _profitOnChanged;
    private readonly Action<int> _hoursOnChanged;
    private IValue<double>? _profit;
    private IValue<int>? _offlineEarings;
    private bool _isFollowing;

    public ManagersMetricsDisplay()
    {
        // The new value passed in is ignored; Draw reads both totals afresh.
        _profitOnChanged = _ => Draw();
        _hoursOnChanged = _ => Draw();
    }

    public void Init(ManagerOfferSet managers)
    {
        ArgumentNullException.ThrowIfNull(managers);
        // Detaches from the values of an earlier Init before they are replaced, or the handlers
        // would stay on the old ones.
        Unfollow();
        _profit = managers.ProfitBonus;
        _offlineEarings = managers.OfflineEarningsBonus;
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        // OnEnabled may come before Init, when there are no values yet; Init then calls this
        // itself.
        if (_isFollowing || _profit == null || _offlineEarings == null)
            return;
        _profit.ValueChanged += _profitOnChanged;
        _offlineEarings.ValueChanged += _hoursOnChanged;
        _isFollowing = true;
        // The totals may have changed while the display was hidden.
        Draw();
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _profit!.ValueChanged -= _profitOnChanged;
        _offlineEarings!.ValueChanged -= _hoursOnChanged;
        _isFollowing = false;
    }

    private void Draw()
    {
        // The profit value is a factor that starts from 1, so 1.25 is shown as 25 percent.
        _profitDisplay?.SetValue((_profit!.Value - 1).ToString("P0", CultureInfo.CurrentCulture));
        _offlineEarningsDisplay?.SetValue(_offlineEarings!.Value.ToString(CultureInfo.InvariantCulture));
    }
}
