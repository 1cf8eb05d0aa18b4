using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Scenes;

/// <summary>The field: the lawn the hotel stands on, under the isometric camera and the sun.</summary>
internal static class FieldBuilder
{
    private const float LawnSize = 24f;
    private const float CameraDistance = 20f;
    private const float OrthographicSize = 8f;

    public static Camera Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = OrthographicSize;
            c.BackgroundColor = Palette.SkyField;
        });
        camera.Transform.LocalPosition = new Vector3(CameraDistance, CameraDistance, CameraDistance);
        camera.LookAt(Vector3.Zero);
        new SceneObject("Sun").AddComponent<Light>(light => light.Direction = new Vector3(-0.4f, -1f, -0.6f));

        var lawn = new SceneObject("Lawn");
        lawn.Transform.LocalScale = new Vector3(LawnSize, 1f, LawnSize);
        lawn.AddComponent<PrimitiveRenderer>(renderer =>
        {
            renderer.Shape = PrimitiveShape.Plane;
            renderer.Color = Palette.Lawn;
        });
        return camera;
    }
}
