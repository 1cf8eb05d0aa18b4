using Engine;
using Engine.Interface;
using Engine.Scenes;

namespace Vesk.Tools;

/// <summary>Repairs interface rectangles whose anchored position is not a number, which would hide them for good.</summary>
public sealed class FixNaNPosition : Component
{
    /// <summary>Every rectangle of the scene being played and of this tool's own scene, active or not.</summary>
    public void Initialize()
    {
        var active = SceneRegistry.ActiveScene;
        FixScene(active);
        if (SceneObject.Scene is { } own && own != active)
            FixScene(own);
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
