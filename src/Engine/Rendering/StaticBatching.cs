using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// Joins static scenery into few draws: every renderer under the objects given (inactive ones too) is
/// made static, and the backend merges the static renderers near each other into one uploaded mesh
/// with its light baked in. A static renderer that changes or moves later is still shown as it is, by
/// merging its part of the scenery again, so combining again after a change is harmless but not needed.
/// </summary>
public static class StaticBatching
{
    public static void Combine(SceneObject root)
    {
        if (root == null)
        {
            Log.Warning("Static batching was asked to combine a missing object; nothing was combined.");
            return;
        }

        MakeStatic(root.Transform);
    }

    /// <summary>Combines the objects given; the root is where they belong and is not itself combined unless listed.</summary>
    public static void Combine(IReadOnlyList<SceneObject> objects, SceneObject root)
    {
        if (objects == null)
        {
            Log.Warning($"Static batching under \"{root?.Transform.Path}\" was given no list of objects; nothing was combined.");
            return;
        }

        for (var index = 0; index < objects.Count; index++)
        {
            var sceneObject = objects[index];
            if (sceneObject == null || sceneObject.IsDestroyed)
            {
                Log.Warning($"Static batching under \"{root?.Transform.Path}\" skipped entry {index}: the object is missing.");
                continue;
            }

            MakeStatic(sceneObject.Transform);
        }
    }

    private static void MakeStatic(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is PrimitiveRenderer renderer && !renderer.IsDestroyed)
                renderer.IsStatic = true;
        }

        var children = transform.Children;
        for (var index = 0; index < children.Count; index++)
            MakeStatic(children[index]);
    }
}
