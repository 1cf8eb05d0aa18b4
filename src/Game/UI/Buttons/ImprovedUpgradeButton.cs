/*
 * Keeps the button's on state in step with four sources: money, condition, price and upgrade
 * timer. Init supplies the money and condition, and Set supplies the upgrade, which may be swapped
 * at any time. Enabling subscribes to the sources and disabling unsubscribes, with one flag for
 * the shared sources and another for the upgrade's own events. Every event ends in Evaluate, which
 * recomputes the state from scratch.
 */
using Engine.Interface;
using Game.Improved;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.ScientificNotation;
using Vesk.Switches.States;

namespace Game.UI.Buttons;

/// <summary>
/// The chosen item's upgrade button with its price. It is on while the requirements hold, the money
/// covers the price, the item is below its top level and no upgrade timer runs; a click pays and
/// starts the next level, and does nothing while a timer runs, at the top level or with a requirement unmet.
/// </summary>
public sealed class ImprovedUpgradeButton : ButtonState
{
    internal Label _priceDisplay = null!;

    /// <summary>
    /// The delegates are created once in the constructor and reused, so enabling and disabling
    /// allocate no new ones.
    /// </summary>
    private readonly Action<double> _moneyOnValueChanged;
    private readonly Action<bool> _conditionOnCorrectChanged;
    private readonly Action<double> _priceOnValueChanged;
    private readonly Action _timerOnChanged;
    private ICurrency<double>? _currency;
    private ICondition? _condition;
    private ImprovedStateUpgrade? _upgrade;
    private bool _isFollowing;
    private bool _isFollowingUpgrade;

    public ImprovedUpgradeButton()
    {
        _moneyOnValueChanged = MoneyOnValueChanged;
        _conditionOnCorrectChanged = ConditionOnCorrectChanged;
        _priceOnValueChanged = PriceOnValueChanged;
        _timerOnChanged = Evaluate;
    }

    public void Init(ICurrency<double> currency, ICondition condition)
    {
        _currency = currency;
        _condition = condition;
        if (ScenePart.IsSet(this, _button, "button to click", "it upgrades nothing"))
            _button.Clicked += Upgrade;
    }

    public void Set(ImprovedStateUpgrade upgrade)
    {
        ArgumentNullException.ThrowIfNull(upgrade);
        // The old upgrade must be released before the field is replaced, because UnfollowUpgrade
        // detaches from whatever the field holds.
        UnfollowUpgrade();
        _upgrade = upgrade;
        if (_isFollowing)
            FollowUpgrade();
        PriceOnValueChanged(upgrade.UpgradePrice.Value);
    }

    protected override void OnEnabled()
    {
        // Init has to come before enabling: without a currency and condition nothing is followed,
        // and Init itself does not subscribe.
        if (_currency == null || _condition == null)
            return;
        _currency.ValueChanged += _moneyOnValueChanged;
        _condition.CorrectChanged += _conditionOnCorrectChanged;
        _isFollowing = true;
        FollowUpgrade();
        // Catches up with whatever changed while the button was disabled and heard no events.
        Evaluate();
    }

    protected override void OnDisabled()
    {
        if (!_isFollowing)
            return;
        _currency!.ValueChanged -= _moneyOnValueChanged;
        _condition!.CorrectChanged -= _conditionOnCorrectChanged;
        UnfollowUpgrade();
        _isFollowing = false;
    }

    private bool IsUpgradable =>
        _upgrade != null && _condition is { IsCorrect: true } && !_upgrade.Level.IsMax() && !_upgrade.UpgradeTimer.IsActive;

    private void Upgrade()
    {
        // Checked again at the click instead of relying on the shown state; the level goes up only
        // if TrySpend succeeds.
        if (!IsUpgradable || _currency == null)
            return;
        if (_currency.TrySpend(_upgrade!.UpgradePrice.Value))
            _upgrade.Upgrade();
        Evaluate();
    }

    private void Evaluate() =>
        IsOn = IsUpgradable && _currency != null && _currency.CheckSpend(_upgrade!.UpgradePrice.Value);

    private void FollowUpgrade()
    {
        // Called from both Set and OnEnabled, so the flag prevents a double subscription that
        // would leave one handler behind.
        if (_upgrade == null || _isFollowingUpgrade)
            return;
        _upgrade.UpgradePrice.ValueChanged += _priceOnValueChanged;
        _upgrade.UpgradeTimer.Started += _timerOnChanged;
        _upgrade.UpgradeTimer.Stopped += _timerOnChanged;
        _isFollowingUpgrade = true;
    }

    private void UnfollowUpgrade()
    {
        if (!_isFollowingUpgrade)
            return;
        _upgrade!.UpgradePrice.ValueChanged -= _priceOnValueChanged;
        _upgrade.UpgradeTimer.Started -= _timerOnChanged;
        _upgrade.UpgradeTimer.Stopped -= _timerOnChanged;
        _isFollowingUpgrade = false;
    }

    private void MoneyOnValueChanged(double money) => Evaluate();

    private void ConditionOnCorrectChanged(bool isCorrect) => Evaluate();

    private void PriceOnValueChanged(double price)
    {
        // Redraws the label too, so Set calls this directly to show a new upgrade's price even
        // while disabled.
        _priceDisplay.Text = price.ToScnString(2);
        Evaluate();
    }
}
