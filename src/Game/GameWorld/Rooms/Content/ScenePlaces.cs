using Engine;
using Game.Interaction.Common;
using Vesk.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Rooms.Content;

/// <summary>The places a content or group was given by the scene, and the choice of a free one among them.</summary>
internal static class ScenePlaces
{
    public static InteractionPlace[] Collect(InteractionPlace[]? places, Component owner)
    {
        if (places == null || places.Length == 0)
        {
            ScenePart.Report(owner, "interaction places", "it takes no visitors");
            return [];
        }

        if (Array.IndexOf(places, null) < 0)
            return places;

        ScenePart.Report(owner, "place in some of its interaction place slots", "those slots are left out");
        return Array.FindAll(places, place => place != null);
    }

    public static bool HasFree(InteractionPlace[] places)
    {
        foreach (var place in places)
        {
            if (place.IsOpen && !place.IsBusy)
                return true;
        }

        return false;
    }

    /// <summary>Shuffles the places in place and takes the first that is open and not busy.</summary>
    public static bool TryGetFree(InteractionPlace[] places, out InteractionPlace place)
    {
        foreach (var candidate in places.Shuffle())
        {
            if (candidate.IsOpen && !candidate.IsBusy)
            {
                place = candidate;
                return true;
            }
        }

        place = null!;
        return false;
    }

    /// <summary>Shuffles the places in place and takes a visitor from the first open one that gives one up.</summary>
    public static bool TryTakeAway(InteractionPlace[] places, out Visitor? visitor)
    {
        foreach (var place in places.Shuffle())
        {
            if (place.IsOpen && place.TryGetVisitor(out visitor))
                return true;
        }

        visitor = null;
        return false;
    }
}
