using Game.Data;
using Game.Purchasing.Data;

namespace Game.Core.World.Missions.Data;

/// <summary>One mission of a group: its goal's parameters, its description key and its reward.</summary>
public class MissionConfig
{
    /// <summary>Not read: the folder a mission lies in decides its group.</summary>
    public int GroupId;

    /// <summary>The mission's place in its group and its saved identity.</summary>
    public int Id;

    public MissionType MissionType;
    public int RoomId;
    public int[]? TotalContentIds;
    public int ContentRequiredCount;
    public int TargetProgress;

    /// <summary>Localisation key of a pattern the goal fills with its numbers and names.</summary>
    public string? Description;

    public RewardType RewardType;
    public int RewardCount;
}
