using Engine;
using Engine.Scenes;

namespace Hotel.TestScenes;

/// <summary>Finds components anywhere in the active scene, shown or not, depth first from its roots.</summary>
public static class SceneSearch
{
    /// <summary>The first component of the type that matches; null where none does.</summary>
    public static T? FindFirst<T>(Func<T, bool> match) where T : class
    {
        ArgumentNullException.ThrowIfNull(match);
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            if (Find(root.Transform, match) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of the type that matches, for a test that cannot go on without it.</summary>
    public static T First<T>(Func<T, bool> match) where T : class =>
        FindFirst(match) ?? throw new InvalidOperationException($"The active scene has no {typeof(T).Name} that fits.");

    private static T? Find<T>(Transform transform, Func<T, bool> match) where T : class
    {
        if (transform.SceneObject.GetComponent<T>() is { } component && match(component))
            return component;
        foreach (var child in transform.Children)
        {
            if (Find(child, match) is { } found)
                return found;
        }

        return null;
    }
}
