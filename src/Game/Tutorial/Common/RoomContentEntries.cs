using Engine;
using Game.Improved;
using Game.UI.Windows.Room;

namespace Game.Tutorial.Common;

/// <summary>Looks through the room window's item list for the entry a step points at.</summary>
public static class RoomContentEntries
{
    /// <summary>The first entry shown in the scene whose item is <paramref name="target"/>; null when none is.</summary>
    public static RoomContentItem? Find(Transform? list, ImprovedState? target)
    {
        if (list == null || target == null)
            return null;

        var entry = list.SceneObject.GetComponent<RoomContentItem>();
        if (entry != null && entry.IsActiveAndEnabled && entry.ImprovedState == target)
            return entry;
        foreach (var child in list.Children)
        {
            var found = Find(child, target);
            if (found != null)
                return found;
        }

        return null;
    }
}
