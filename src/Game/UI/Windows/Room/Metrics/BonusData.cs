using Engine.Interface;
using Game.Improved.Data;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>How the profit of one kind of room content is titled, patterned and pictured.</summary>
public struct BonusData
{
    public ImprovedBonusType BonusType;
    public IconShape? Icon;
    public string? HeadName;
    public string? ProfitName;
}
