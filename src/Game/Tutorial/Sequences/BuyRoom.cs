/*
 * Wraps the base sequence with a money check: Init fetches the money, and StartTutorial passes it
 * with the room's price to MoneyTopUp.Cover before the steps begin.
 */
using Game.Core;
using Game.Core.World;
using Game.GameWorld.Rooms;
using Game.Tutorial.Common;
using Vesk.Common.Currency;

namespace Game.Tutorial.Sequences;

/// <summary>Leads the player to open a room; passed over once the room is open or opening.</summary>
public sealed class BuyRoom : SequenceTutorial
{
    internal Room? _room;

    private ICurrency<double>? _money;

    public override void Init(GameInfo gameInfo)
    {
        base.Init(gameInfo);
        _money = GameCurrency.Instance?.Money;
    }

    public override void StartTutorial()
    {
        var improvement = _room?.State?.Improvement;
        if (improvement != null)
            MoneyTopUp.Cover(_money, improvement.Upgrade.UpgradePrice.Value);
        base.StartTutorial();
    }

    public override bool IsCompleted()
    {
        var state = _room?.State;
        // A running upgrade timer counts as done, since the purchase is already made; without a
        // room state the answer is false.
        return state != null && (state.IsOpen || state.Improvement.Upgrade.UpgradeTimer.IsActive);
    }
}
