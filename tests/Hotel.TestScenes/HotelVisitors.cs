using Engine;
using Engine.Scenes;
using Game.Visitors.Common;

namespace Hotel.TestScenes;

/// <summary>The visitors of the hotel scene, found where its creator makes every one of them: under the street's visitors object.</summary>
public static class HotelVisitors
{
    public static List<Visitor> All()
    {
        var visitors = new List<Visitor>();
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            if (root.Name != "Street" || root.IsDestroyed)
                continue;
            foreach (var child in root.Transform.Children)
            {
                if (child.SceneObject.Name == "Visitors")
                    Collect(child, visitors);
            }
        }

        return visitors;
    }

    private static void Collect(Transform parent, List<Visitor> visitors)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.GetComponent<Visitor>() is { IsDestroyed: false } visitor)
                visitors.Add(visitor);
        }
    }
}
