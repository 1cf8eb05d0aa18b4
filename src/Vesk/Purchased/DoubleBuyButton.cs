using Engine.Interface;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.ScientificNotation;
using Vesk.Switches.Common;

namespace Vesk.Purchased;

/// <summary>
/// A button that buys with money. It is on while the money covers the price, which only changes
/// its look: a click always tries to pay.
/// </summary>
public class DoubleBuyButton : State, IPurchase
{
    internal Label _priceTmp = null!;
    internal Button _button = null!;

    private readonly Action<double> _currencyOnValueChanged;
    private ICurrency<double>? _currency;
    private double _price;
    private bool _isFollowing;
    private bool? _hasPriceLabel;

    public DoubleBuyButton()
    {
        _currencyOnValueChanged = CurrencyOnValueChanged;
    }

    public event Action? Purchased;

    protected ICurrency<double>? Currency => _currency;

    protected double Price => _price;

    /// <summary>Whether a click may pay at all; a kind that sells only in some states says no in the others.</summary>
    protected virtual bool CanPurchase => true;

    /// <summary>A currency given while the button is shown is followed from then on.</summary>
    public virtual DoubleBuyButton SetCurrency(ICurrency<double> currency)
    {
        Unfollow();
        _currency = currency;
        if (IsActiveAndEnabled)
            Follow();
        return this;
    }

    // A window sets the price as it opens, maybe before the button was ever shown; a price the
    // player cannot read is never charged.
    private bool HasPriceLabel => _hasPriceLabel ??= ScenePart.IsSet(this, _priceTmp, "label for the price", "it sells nothing");

    public void SetPrice(double price)
    {
        _price = price;
        if (HasPriceLabel)
            _priceTmp.Text = price.ToScnString(2);
        SetPurchasePossible();
    }

    public virtual void SetPurchasePossible()
    {
        if (_currency != null)
            IsOn = _currency.CheckSpend(_price);
    }

    protected override void OnCreated()
    {
        if (HasPriceLabel && ScenePart.IsSet(this, _button, "button to click", "it sells nothing"))
            _button.Clicked += ButtonOnClicked;
    }

    protected override void OnEnabled()
    {
        SetPurchasePossible();
        Follow();
    }

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_isFollowing || _currency == null)
            return;
        _currency.ValueChanged += _currencyOnValueChanged;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _currency!.ValueChanged -= _currencyOnValueChanged;
        _isFollowing = false;
    }

    private void CurrencyOnValueChanged(double value) => SetPurchasePossible();

    private void ButtonOnClicked()
    {
        if (CanPurchase && _currency != null && _currency.TrySpend(_price))
            Purchased?.Invoke();
    }
}
