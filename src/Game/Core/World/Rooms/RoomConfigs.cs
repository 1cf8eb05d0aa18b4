using Engine.Diagnostics;
using Game.Improved.Data;

namespace Game.Core.World.Rooms;

/// <summary>Guards against content faults in the item lists of a room, so one bad entry costs only itself.</summary>
internal static class RoomConfigs
{
    public static IEnumerable<ImprovedConfig> Valid(ImprovedConfig?[]? configs, string kind)
    {
        if (configs == null)
            yield break;

        foreach (var config in configs)
        {
            if (config == null)
            {
                Log.Error($"A room lists an empty {kind}; it is left out.");
                continue;
            }

            yield return config;
        }
    }

    public static bool IsNewId<T>(Dictionary<int, T> items, int id, string kind)
    {
        if (!items.ContainsKey(id))
            return true;

        Log.Error($"A room lists {kind} id {id} twice; the second one is left out.");
        return false;
    }
}
