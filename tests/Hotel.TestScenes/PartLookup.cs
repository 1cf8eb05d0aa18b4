/*
 * Steps through the interface tree by name and fetches components, throwing with the part's path
 * so that a failed test shows where the lookup stopped.
 */
using Engine;

namespace Hotel.TestScenes;

/// <summary>Finds parts of the real interface by the names its builders give them.</summary>
public static class PartLookup
{
    /// <summary>
    /// Looks at direct children only and takes the first match, so deeper parts need chained calls.
    /// </summary>
    public static Transform Find(this Transform parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Name == name)
                return child;
        }

        throw new InvalidOperationException($"\"{parent.Path}\" has no part called \"{name}\".");
    }

    public static T Get<T>(this Transform part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        return part.SceneObject.GetComponent<T>() ?? throw new InvalidOperationException($"\"{part.Path}\" has no {typeof(T).Name}.");
    }
}
