using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Scenes;

/// <summary>One lit shape of a moving figure (a visitor's head, a car's wheel), placed in its parent's own space.</summary>
internal static class FigurePart
{
    public static SceneObject Add(string name, Transform parent, PrimitiveShape shape, Vector3 position, Vector3 size, Color color)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        part.AddComponent<PrimitiveRenderer>(renderer =>
        {
            renderer.Shape = shape;
            renderer.Color = color;
        });
        return part;
    }
}
