/*
 * Keeps a price button in step with a currency and a price, both observable. Init and SetPrice may
 * come in either order: Follow starts only once both are present, and the setters call it only
 * while the button is shown. From then on a change in either one runs Evaluate, which sets the
 * switch state and redraws the label. Disabling stops this until the next enable.
 */
using System.Globalization;
using Engine.Interface;
using Vesk.Common.Currency;
using Vesk.Common.Values;
using Vesk.ScientificNotation;
using Vesk.Switches.Common;

namespace Vesk.Purchased;

/// <summary>A button that buys with gems, optionally showing the balance beside the price.</summary>
public class IntBuyButton : Switch, IPurchase
{
    internal Button _button = null!;
    internal Label? _priceTmp;
    internal bool _isAlwaysActive = true;
    internal bool _isRenderTotalCurrency;

    private readonly Action<int> _valueOnChanged;
    private ICurrency<int>? _currency;
    private IValue<int>? _price;
    private bool _isFollowing;

    public IntBuyButton()
    {
        _valueOnChanged = ValueOnChanged;
    }

    public event Action? Purchased;

    public IntBuyButton Init(ICurrency<int> currency)
    {
        // Must run before the field changes, since Unfollow unsubscribes from whatever the fields
        // hold.
        Unfollow();
        _currency = currency;
        if (IsActiveAndEnabled)
            Follow();
        return this;
    }

    /// <summary>A price given while the button is shown is followed and drawn from then on.</summary>
    public void SetPrice(IValue<int> price)
    {
        Unfollow();
        _price = price;
        if (IsActiveAndEnabled)
            Follow();
    }

    public void SetPrice(int price)
    {
        SetPrice(new IntValue(price));
        // Follow draws nothing while the button is hidden or has no currency, so the label is
        // drawn here.
        Draw();
    }

    protected override void OnCreated() => _button.Clicked += ButtonOnClicked;

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_isFollowing || _currency == null || _price == null)
            return;
        // Catches up with changes missed while not following.
        Evaluate();
        _currency.ValueChanged += _valueOnChanged;
        _price.ValueChanged += _valueOnChanged;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _currency!.ValueChanged -= _valueOnChanged;
        _price!.ValueChanged -= _valueOnChanged;
        _isFollowing = false;
    }

    private void ValueOnChanged(int value) => Evaluate();

    private void Evaluate()
    {
        // Both fields are set whenever this runs. With the flag off, a price of 5 is on at balance
        // 5 and off at 4.
        SetState(_isAlwaysActive || _currency!.Value >= _price!.Value);
        Draw();
    }

    private void Draw()
    {
        if (_priceTmp == null || _price == null)
            return;
        var price = _price.Value.ToString(CultureInfo.InvariantCulture);
        _priceTmp.Text = _isRenderTotalCurrency && _currency != null
            ? string.Create(CultureInfo.InvariantCulture, $"{price} ({((double)_currency.Value).ToScnString()})")
            : price;
    }

    private void ButtonOnClicked()
    {
        // TrySpend decides the purchase, whatever the switch state shows.
        if (_currency != null && _price != null && _currency.TrySpend(_price.Value))
            Purchased?.Invoke();
    }
}
