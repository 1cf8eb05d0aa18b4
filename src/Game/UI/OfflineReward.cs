namespace Game.UI;

/// <summary>The money the offline-earnings window pays, raised by the way the player takes it.</summary>
public struct OfflineReward
{
    public double Money;
}
