using Engine;
using Engine.Interface;
using Engine.Scenes;

namespace Vesk.Tools;

/// <summary>Repairs interface rectangles whose anchored position is not a number, which would hide them for good.</summary>
public sealed class FixNaNPosition : Component
{
    /// <summary>Every rectangle of the loaded scenes and of the kept objects, active or not.</summary>
    public void Initialize()
    {
        // A tool whose world has ended would reach into whichever world is current now.
        if (IsDestroyed)
            return;
        var scenes = SceneRegistry.LoadedScenes;
        for (var index = 0; index < scenes.Count; index++)
            FixScene(scenes[index]);
        FixScene(SceneRegistry.KeptScene);
    }

    private static void FixScene(Scene scene)
    {
        var roots = scene.RootObjects;
        for (var index = 0; index < roots.Count; index++)
            FixTree(roots[index].Transform);
    }

    private static void FixTree(Transform transform)
    {
        if (transform.SceneObject.GetComponent<InterfaceRect>() is { } rect)
            Fix(rect);
        var children = transform.Children;
        for (var index = 0; index < children.Count; index++)
            FixTree(children[index]);
    }

    private static void Fix(InterfaceRect rect)
    {
        if (float.IsNaN(rect.AnchoredPosition.X))
            rect.SetAnchoredX(0f);
        if (float.IsNaN(rect.AnchoredPosition.Y))
            rect.SetAnchoredY(0f);
    }
}
