using System.Globalization;
using Engine.Interface;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Time.Timer;

namespace Vesk.Purchased;

/// <summary>
/// Finishes a running timer for gems: one gem per 7.2 s left, rounded down, and at least one while
/// the timer runs.
/// </summary>
public sealed class ReduceTimeButton : PurchaseButton
{
    internal Label _price = null!;
    internal double _reducePerOneCurrency = 7.2f;

    private readonly Action _timerOnStarted;
    private readonly Action<double> _timerOnTick;
    private readonly Action _timerOnStopped;
    private ITimer? _timer;
    private ICurrency<int>? _currency;
    private bool _isFollowing;
    private bool? _hasPrice;
    private double _drawnPrice = double.NaN;

    public ReduceTimeButton()
    {
        _timerOnStarted = CheckTimer;
        _timerOnTick = TimerOnTick;
        _timerOnStopped = Clear;
    }

    public override event Action? Purchased;

    /// <summary>The seconds a purchase takes off the timer: all that was left at its last report.</summary>
    public double Reduce { get; private set; }

    /// <summary>The gems a purchase costs.</summary>
    public double Price { get; private set; }

    // A price the player cannot read is never charged.
    private bool HasPrice => _hasPrice ??= ScenePart.IsSet(this, _price, "label for the price", "it sells nothing");

    public ReduceTimeButton Init(ICurrency<int> currency)
    {
        _currency = currency;
        return this;
    }

    /// <summary>A timer given while the button is shown is followed from then on.</summary>
    public void SetTimer(ITimer timer)
    {
        Unfollow();
        _timer = timer;
        if (IsActiveAndEnabled)
            Follow();
    }

    /// <summary>Nothing is spent while no timer runs.</summary>
    public override void Purchase()
    {
        if (_timer is not { IsActive: true } || _currency == null || !HasPrice)
            return;
        if (!_currency.TrySpend((int)Price))
            return;
        _timer.Reduce(Reduce);
        Purchased?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = HasPrice;
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_isFollowing || _timer == null || !HasPrice)
            return;
        CheckTimer();
        _timer.Started += _timerOnStarted;
        _timer.Tick += _timerOnTick;
        _timer.Stopped += _timerOnStopped;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _timer!.Started -= _timerOnStarted;
        _timer.Tick -= _timerOnTick;
        _timer.Stopped -= _timerOnStopped;
        _isFollowing = false;
    }

    private void CheckTimer()
    {
        if (_timer!.IsActive)
            TimerOnTick(_timer.LeftTime);
        else
            Clear();
    }

    private void TimerOnTick(double leftSeconds)
    {
        Reduce = leftSeconds;
        var gems = (int)(leftSeconds / _reducePerOneCurrency);
        Price = gems == 0 ? 1 : gems;
        Draw();
    }

    private void Clear()
    {
        Reduce = 0;
        Price = 0;
        Draw();
    }

    // The timer ticks twenty times a second while the price changes once in seconds.
    private void Draw()
    {
        if (Price == _drawnPrice)
            return;
        _drawnPrice = Price;
        _price.Text = Price.ToString("F0", CultureInfo.CurrentCulture);
    }
}
