/*
 * Passes the game's money and gems to one value display each during start-up; it keeps no
 * reference to the currency and follows no changes itself.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Initialization;
using Vesk.UI.Display;

namespace Game.UI.Display;

/// <summary>The player's money and gems in the top bar.</summary>
public sealed class GameCurrencyDisplay : Component, IInitiation
{
    internal DoubleValueDisplay _moneyDisplay = null!;
    internal IntValueDisplay _gemsDisplay = null!;

    public void Init()
    {
        var currency = GameCurrency.Instance;
        // Without a game currency neither child display is initialised, and the error names this
        // object's path.
        if (currency == null)
        {
            Log.Error($"The currency display on \"{Transform.Path}\" found no game currency; it stays empty.");
            return;
        }

        _moneyDisplay.Init(currency.Money);
        _gemsDisplay.Init(currency.Gems);
    }
}
