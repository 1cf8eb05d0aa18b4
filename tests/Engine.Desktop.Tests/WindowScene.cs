using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>A small field under the isometric camera: a ground plane and a few lit boxes.</summary>
internal static class WindowScene
{
    public static readonly Color Ground = new(0.35f, 0.62f, 0.3f);
    public static readonly Color BoxColour = new(0.9f, 0.25f, 0.2f);

    public static readonly Vector3[] BoxPositions = [new(0f, 0.5f, 0f), new(2.5f, 0.5f, -1f), new(-2f, 0.5f, 1.5f)];

    public static Camera Build()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 5f;
            c.IsMain = true;
        });
        camera.Transform.LocalPosition = new Vector3(10f, 10f, 10f);
        camera.LookAt(Vector3.Zero);
        new SceneObject("Light").AddComponent<Light>();

        var ground = new SceneObject("Ground");
        ground.Transform.LocalScale = new Vector3(12f, 1f, 12f);
        ground.AddComponent<PrimitiveRenderer>(r => { r.Shape = PrimitiveShape.Plane; r.Color = Ground; });
        foreach (var position in BoxPositions)
        {
            var box = new SceneObject("Box");
            box.Transform.LocalPosition = position;
            box.AddComponent<PrimitiveRenderer>(r => r.Color = BoxColour);
        }

        var ball = new SceneObject("Ball");
        ball.Transform.LocalPosition = new Vector3(-1f, 0.75f, -3f);
        ball.Transform.LocalScale = new Vector3(1.5f);
        ball.AddComponent<PrimitiveRenderer>(r => { r.Shape = PrimitiveShape.Sphere; r.Color = new Color(0.3f, 0.45f, 0.9f); });
        return camera;
    }
}
