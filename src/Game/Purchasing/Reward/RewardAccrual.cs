/*
 * Checks each reward and adds it to the money, the gems or the temporary offline hours. The
 * overloads for lists and offers all end in Accrue(type, reward), which does the checks.
 * Separately, OnAwake finds the game information and creates the money calculator, at once if the
 * game is loaded and otherwise when Loaded is raised.
 */
using Engine.Diagnostics;
using Game.Core;
using Game.Purchasing.Data;
using Game.Purchasing.Reward.Data;
using Game.Purchasing.Reward.Profit;
using Vesk.Common;

namespace Game.Purchasing.Reward;

/// <summary>The one place where rewards are paid: money, gems and this run's hours of offline earnings.</summary>
public sealed class RewardAccrual : SingletonBehaviour<RewardAccrual>
{
    internal GameInfo? _gameInfo;

    /// <summary>Sizes money rewards; absent until the game is loaded.</summary>
    public IProfitCalculator? MoneyProfitCalculator { get; private set; }

    public void Accrue(RewardType type, double reward)
    {
        // Other types leave without a warning, before the amount is looked at; a list may
        // therefore mix them in.
        if (type is not (RewardType.SoftCurrency or RewardType.HardCurrency or RewardType.OfflineEaringsTimeHours))
            return;

        // Refuses NaN, infinities and negative amounts, which would spoil a balance; zero passes
        // and adds nothing.
        if (!double.IsFinite(reward) || reward < 0)
        {
            Log.Warning($"A reward of {reward} ({type}) is no amount that can be paid; it is skipped.");
            return;
        }

        // The fallback lets a reward be paid even when OnAwake has not set the field yet.
        var gameInfo = _gameInfo ?? GameInfo.Instance;
        if (gameInfo?.World == null)
        {
            Log.Warning($"A reward ({type}) came before the game was built; it is skipped.");
            return;
        }

        switch (type)
        {
            case RewardType.SoftCurrency:
                gameInfo.World.Currency.Money.Add(reward);
                break;
            case RewardType.HardCurrency:
                // Fractions are dropped, so 2.9 pays 2. With 2,147,483,600 gems held there is room
                // for 47, and a reward of 100 adds 47. A negative balance counts as 0, which keeps
                // the room within an int.
                var gems = gameInfo.World.Currency.Gems;
                // A sum beyond what an int holds stops at the top rather than turning negative.
                gems.Add((int)Math.Min(Math.Truncate(reward), int.MaxValue - (double)Math.Max(gems.Value, 0)));
                break;
            case RewardType.OfflineEaringsTimeHours:
                // Only whole hours count: 1.5 adds 1. The limit is applied before the cast, which
                // could not hold more.
                gameInfo.OfflineEarnings.AddTempTimeHours((int)Math.Min(Math.Truncate(reward), int.MaxValue));
                break;
        }
    }

    /// <summary>Pays the offers that pay money; the others are skipped.</summary>
    public void Accrue(IEnumerable<SingleOfferData> offers)
    {
        ArgumentNullException.ThrowIfNull(offers);
        foreach (var offer in offers)
            Accrue(offer);
    }

    public void Accrue(SingleOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        // Narrower than the other overloads: an offer of gems or hours is passed over here without
        // a log entry.
        if (offer.Type == RewardType.SoftCurrency)
            Accrue(RewardType.SoftCurrency, offer.Count);
    }

    public void Accrue(IEnumerable<RewardData> content)
    {
        ArgumentNullException.ThrowIfNull(content);
        foreach (var reward in content)
            Accrue(reward.RewardType, reward.Count);
    }

    protected override void OnAwake()
    {
        _gameInfo ??= GameInfo.Instance;
        if (_gameInfo == null)
        {
            Log.Error("The reward service found no game information; money rewards cannot be sized.");
            return;
        }

        // The calculator reads the purchases and the hotel in its constructor, so it has to wait
        // until the game is loaded.
        if (_gameInfo.IsLoaded)
        {
            CreateCalculator();
            return;
        }

        _gameInfo.Loaded += GameInfoOnLoaded;
    }

    protected override void OnDestroyed() => _gameInfo?.Loaded -= GameInfoOnLoaded;

    private void GameInfoOnLoaded()
    {
        // One notice is enough; unsubscribing keeps a further one from replacing the calculator.
        _gameInfo!.Loaded -= GameInfoOnLoaded;
        CreateCalculator();
    }

    private void CreateCalculator() => MoneyProfitCalculator = new MoneyProfitCalculator(_gameInfo!);
}
