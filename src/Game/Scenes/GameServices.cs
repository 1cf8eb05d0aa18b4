using Game.Core;
using Game.Core.Saving;
using Game.Purchasing.Reward;
using Vesk.GooglePlay;

namespace Game.Scenes;

/// <summary>The kept services that callers outside the scene reach for; the save flow is absent when it was left out.</summary>
public sealed record GameServices(
    GameInfo GameInfo,
    GooglePlayServices PlayServices,
    RewardAccrual Rewards,
    SaveLoad? SaveLoad,
    SavingGame? Saver);
