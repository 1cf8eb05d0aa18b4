using Game.UI.Display;

namespace Game.Scenes;

/// <summary>The top bar's displays that the hotel's start-up binds to the model.</summary>
internal sealed record TopBar(GameCurrencyDisplay Currency, BuildingEnergyDisplay Energy, BuildingWaterDisplay Water, WorldTimeDisplay Clock);
