using System.Numerics;
using Engine;
using Engine.CameraControl;
using Engine.Navigation;
using Engine.Rendering;
using Game.CameraControl;
using Game.Scenes.Areas;
using Game.Selectable;

namespace Game.Scenes;

/// <summary>
/// The field: the lawn the hotel stands on, the sun, and the isometric camera at its start pose with
/// the pan-and-zoom controller that keeps the view over the hotel, the scripted moves that windows
/// make, and the taps that select what is under the finger.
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

    /// <summary>Where the camera stands to show a place, at the start pose's height and angle.</summary>
    public static CameraFraming Framing { get; } = new(CameraPosition, CameraLookAt);

    public static FieldParts Build()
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
        var panZoom = cameraObject.AddComponent<PanZoomController>(c =>
        {
            c.Camera = camera;
            c.ZoomMinimum = ZoomMinimum;
            c.ZoomMaximum = ZoomMaximum;
            c.Bounds = PanBounds;
        });
        var startPosition = cameraObject.AddComponent<CameraStartPosition>(s =>
        {
            (s._camera, s._mobileTouchCamera) = (camera, panZoom);
            s._position = CameraPosition;
            s._cameraSize = new Vector3(StartSize, ZoomMinimum, ZoomMaximum);
        });
        var offset = cameraObject.AddComponent<CameraMovementOffset>();
        var movement = cameraObject.AddComponent<CameraMovement>(m => (m._camera, m._mobileTouchCamera, m._cameraMovementOffset) = (camera, panZoom, offset));

        var taps = new SceneObject("Field Taps");
        var touches = taps.AddComponent<MobileTapOnFieldAction>();
        taps.AddComponent<TapOnField>(t => (t._tapOnFieldAction, t._camera) = (touches, camera));

        new SceneObject("Sun").AddComponent<Light>(light => light.Direction = new Vector3(-0.4f, -1f, -0.6f));
        SceneKit.Slab("Lawn", SceneKit.Group("Ground"), Lawn, Palette.Lawn, SceneKit.LawnLevel);
        return new FieldParts(camera, startPosition, movement);
    }
}
