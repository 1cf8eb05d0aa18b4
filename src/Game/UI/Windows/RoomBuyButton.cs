using Game.Improved;
using Vesk.Common;
using Vesk.Purchased;

namespace Game.UI.Windows;

/// <summary>
/// The money button that opens a locked room. It is on while the money covers the price and every
/// requirement holds; while the opening runs, and once the room is open, it is off and a click pays nothing.
/// </summary>
public sealed class RoomBuyButton : DoubleBuyButton
{
    private readonly Action<bool> _conditionOnCorrectChanged;
    private readonly Action _openingOnChanged;
    private readonly Action<int> _levelOnValueChanged;
    private ICondition? _condition;
    private ImprovedStateUpgrade? _opening;
    private bool _isFollowing;

    public RoomBuyButton()
    {
        _conditionOnCorrectChanged = ConditionOnCorrectChanged;
        _openingOnChanged = SetPurchasePossible;
        _levelOnValueChanged = LevelOnValueChanged;
    }

    public void Init(ICondition condition) => _condition = condition;

    /// <summary>The room's own upgrade whose first level the button sells.</summary>
    public void SetOpening(ImprovedStateUpgrade opening)
    {
        Unfollow();
        _opening = opening;
        if (IsActiveAndEnabled)
            Follow();
        SetPurchasePossible();
    }

    protected override bool CanPurchase =>
        _opening != null && _opening.Level.Value == 0 && !_opening.UpgradeTimer.IsActive && _condition is not { IsCorrect: false };

    public override void SetPurchasePossible()
    {
        if (Currency != null)
            IsOn = CanPurchase && Currency.CheckSpend(Price);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Follow();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfollow();
    }

    private void Follow()
    {
        if (_isFollowing)
            return;
        _condition?.CorrectChanged += _conditionOnCorrectChanged;
        if (_opening != null)
        {
            _opening.UpgradeTimer.Started += _openingOnChanged;
            _opening.UpgradeTimer.Stopped += _openingOnChanged;
            _opening.Level.ValueChanged += _levelOnValueChanged;
        }

        _isFollowing = true;
        SetPurchasePossible();
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _condition?.CorrectChanged -= _conditionOnCorrectChanged;
        if (_opening != null)
        {
            _opening.UpgradeTimer.Started -= _openingOnChanged;
            _opening.UpgradeTimer.Stopped -= _openingOnChanged;
            _opening.Level.ValueChanged -= _levelOnValueChanged;
        }

        _isFollowing = false;
    }

    private void ConditionOnCorrectChanged(bool isCorrect) => SetPurchasePossible();

    private void LevelOnValueChanged(int level) => SetPurchasePossible();
}
