using Game.Purchasing.UI;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;

namespace Game.Scenes;

/// <summary>What the money-bonus screens hand to the start-up.</summary>
internal sealed record MoneyBonusParts(MoneyBonusOfferChecker Checker, MoneyBonusWindow MoneyWindow, TemporaryMoneyBonusWindow DoubleWindow, TemporaryMoneyBonusDisplay Display);
