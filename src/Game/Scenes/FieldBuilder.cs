using System.Numerics;
using Engine;
using Engine.CameraControl;
using Engine.Navigation;
using Engine.Rendering;
using Game.Scenes.Areas;

namespace Game.Scenes;

/// <summary>
/// The field: the lawn the hotel stands on, the sun, and the isometric camera at its start pose with
/// the pan-and-zoom controller that keeps the view over the hotel.
/// </summary>
internal static class FieldBuilder
{
    // The start pose: 45° down with a yaw of 45°, so the view centres on about (-14, 0, 6).
    private static readonly Vector3 CameraPosition = new(-85f, 100f, -65f);
    private static readonly Vector3 CameraLookAt = new(-14.3f, 0f, 5.7f);
    private const float StartSize = 50f;
    private const float ZoomMinimum = 30f;
    private const float ZoomMaximum = 65f;
    private static readonly GroundRect PanBounds = GroundRect.FromCorners(-115f, -45f, 95f, 60f);
    private static readonly GroundRect Lawn = GroundRect.FromCorners(-140f, -70f, 120f, 80f);

    public static Camera Build()
    {
        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = StartSize;
            c.Near = 1f;
            c.Far = 400f;
            c.BackgroundColor = Palette.SkyField;
        });
        camera.Transform.LocalPosition = CameraPosition;
        camera.LookAt(CameraLookAt);
        cameraObject.AddComponent<PanZoomController>(c =>
        {
            c.Camera = camera;
            c.ZoomMinimum = ZoomMinimum;
            c.ZoomMaximum = ZoomMaximum;
            c.Bounds = PanBounds;
        });
        new SceneObject("Sun").AddComponent<Light>(light => light.Direction = new Vector3(-0.4f, -1f, -0.6f));
        SceneKit.Slab("Lawn", SceneKit.Group("Ground"), Lawn, Palette.Lawn, SceneKit.LawnLevel);
        return camera;
    }
}
