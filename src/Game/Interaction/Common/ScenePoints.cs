using Engine;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>The points a place or set was given by the scene, and the offer of a visitor to them.</summary>
internal static class ScenePoints
{
    public static T[] Collect<T>(T[]? points, Component owner) where T : class
    {
        if (points == null || points.Length == 0)
        {
            ScenePart.Report(owner, "interaction points", "it takes no visitors");
            return [];
        }

        if (Array.IndexOf(points, null) < 0)
            return points;

        ScenePart.Report(owner, "point in some of its interaction point slots", "those slots are left out");
        return Array.FindAll(points, point => point != null);
    }

    /// <summary>Offers the visitor to the points in the given order; the first that takes him ends it.</summary>
    public static InteractionPoint? Offer(InteractionPoint[] points, Visitor visitor, bool isLoad)
    {
        foreach (var point in points)
        {
            if (isLoad ? point.TryLoadVisitor(visitor) : point.TryAddVisitor(visitor))
                return point;
        }

        return null;
    }

    public static bool HasFree(InteractionPoint[] points)
    {
        foreach (var point in points)
        {
            if (!point.IsBusy)
                return true;
        }

        return false;
    }
}
