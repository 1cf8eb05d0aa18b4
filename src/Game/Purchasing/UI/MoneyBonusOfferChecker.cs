/*
 * Shows and hides the side button that leads to the money-bonus window. Init reads the bonus's
 * state and, if it is not ready, starts a routine that polls it; once ready, the routine slides
 * the button in and ends. A watched advert hides the button and starts the polling over.
 */
using Engine;
using Engine.Interface;
using Engine.Routines;
using Game.Core;
using Game.Purchasing.Bonuses;
using Game.Purchasing.UI.Windows;
using Vesk.Initialization;
using Vesk.UI.Movable;

namespace Game.Purchasing.UI;

/// <summary>
/// Slides the money-bonus side button in once the bonus is ready, testing once a second; the test
/// starts again whenever the object is enabled again, since disabling it stops the routine.
/// </summary>
public sealed class MoneyBonusOfferChecker : Component, IThreadInitiation
{
    internal MoneyBonusWindow? _moneyBonusWindow;
    internal MovableSideUIAxisX? _movableSide;
    internal Button? _openBonusButton;

    private MoneyBonus? _moneyBonus;
    /// <summary>
    /// The result of the last test, not a live value: the routine sets it and a watched advert
    /// clears it.
    /// </summary>
    private bool _isReady;
    private RoutineHandle _checking;
    /// <summary>
    /// Tells whether _checking refers to a routine that still runs, so that only such a one is
    /// stopped.
    /// </summary>
    private bool _isChecking;

    public bool IsReady => _isReady;

    public void Init()
    {
        _moneyBonus = GameInfo.Instance?.Purchases?.AdsBonuses.MoneyBonus;
        if (_moneyBonus == null)
            return;
        _moneyBonus.Watched += OnBonusWatched;
        _isReady = _moneyBonus.IsReady();
        _movableSide?.SetActive(_isReady);
        if (!_isReady)
            StartChecking();
        _openBonusButton?.Clicked += OpenBonus;
    }

    public void OpenBonus()
    {
        // Asks the bonus itself, since _isReady may be out of date by the time of the click.
        if (_moneyBonus != null && _moneyBonus.IsReady())
            _moneyBonusWindow?.Open();
    }

    protected override void OnEnabled()
    {
        if (_moneyBonus != null && !_isReady)
            StartChecking();
    }

    /// <summary>
    /// The routine has stopped with the object, so only the flag needs clearing.
    /// </summary>
    protected override void OnDisabled() => _isChecking = false;

    protected override void OnDestroyed() => _moneyBonus?.Watched -= OnBonusWatched;

    private void OnBonusWatched()
    {
        _isReady = false;
        _movableSide?.Hide(null);
        StartChecking();
    }

    private void StartChecking()
    {
        // Stops the running routine first, so there are never two testing side by side.
        if (_isChecking)
            StopRoutine(_checking);
        // An inactive object starts nothing; _isReady is still false then, so OnEnabled starts the
        // test later.
        _isChecking = IsActiveAndEnabled;
        if (_isChecking)
            _checking = StartRoutine(CheckReadiness());
    }

    private IEnumerator<Wait> CheckReadiness()
    {
        while (true)
        {
            // Waits before the first test, so the button comes back a second after a watch at the
            // earliest.
            yield return Wait.Seconds(1f);
            if (_moneyBonus!.IsReady())
            {
                _isReady = true;
                _isChecking = false;
                _movableSide?.Show(null);
                yield break;
            }
        }
    }
}
