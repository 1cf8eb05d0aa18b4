using Game.Core.World.Data;
using Game.Purchasing.Data;
using Vesk.Settings;

namespace Game.Core.Data;

/// <summary>The whole saved game as one record; every model object writes its own part.</summary>
public struct GameInfoStateData
{
    /// <summary>True only in the record of a new game; every save writes false.</summary>
    public bool IsNew;
    public SystemInfoStateData SystemInfo;
    public GameSettingsData Settings;
    public TutorialInfoStateData TutorialInfo;
    public WorldStateData World;
    public OfflineEarningsStateData OfflineEarnings;
    public PurchasesStateData Purchases;
}
