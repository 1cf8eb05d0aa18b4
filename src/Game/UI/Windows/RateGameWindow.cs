using Engine.Interface;
using Engine.Platform;
using Game.Core;
using Game.Core.World;
using Game.Purchasing.Bonuses;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Initialization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;
using Vesk.UI.Windows;

namespace Game.UI.Windows;

/// <summary>
/// Asks the player to rate the game: the button opens the store page and grants gems and a spell of
/// double money, whatever the player then does in the store.
/// </summary>
public sealed class RateGameWindow : Window, IThreadInitiation
{
    internal Button _rateGameButton = null!;
    internal FormattedLocalizedTmp _gemsDisplay = null!;
    internal FormattedLocalizedTmp _bonusMoneyDisplay = null!;
    internal int _gemsCount;
    internal int _bonusMoneySecondsCount;
    internal string _url = string.Empty;

    private ICurrency<int>? _gems;
    private TemporaryMoneyBonus? _moneyBonus;

    public event Action? Rated;

    public void Init()
    {
        _gems = GameCurrency.Instance?.Gems;
        _moneyBonus = GameInfo.Instance?.Purchases?.AdsBonuses.TemporaryMoneyBonus;
        _gemsDisplay.SetValue(_gemsCount);
        _bonusMoneyDisplay.SetValue((_bonusMoneySecondsCount / 60.0).ToScnString(0));
        if (ScenePart.IsSet(this, _rateGameButton, "rate button"))
            _rateGameButton.Clicked += RateGame;
    }

    public void RateGame()
    {
        Rated?.Invoke();
        Application.OpenUrl(_url);
        _gems?.Add(_gemsCount);
        _moneyBonus?.Activate(_bonusMoneySecondsCount);
        Close();
    }
}
