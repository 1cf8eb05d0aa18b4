using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Navigation;
using Engine.Rendering;

namespace Engine.CameraControl;

/// <summary>
/// Lets the player look round the field while enabled: a one-finger drag slides the camera over the
/// ground plane (y = 0) so the ground point first touched stays under the finger, and the wheel
/// changes the orthographic size within the zoom limits (a notch away from the player zooms in). A
/// drag that begins over the interface, and the wheel over the interface, are the interface's. With
/// bounds set, a drag never takes the ground point at the centre of the view outside them.
/// </summary>
public sealed class PanZoomController : Component
{
    private bool _isDragging;
    private Vector3 _grabbedPoint;
    private bool _hasReportedNoCamera;
    private bool _hasReportedCrossedLimits;

    /// <summary>The camera it moves; none means the camera on its own object.</summary>
    public Camera? Camera { get; set; }

    public float ZoomMinimum { get; set; } = 1f;

    public float ZoomMaximum { get; set; } = 100f;

    /// <summary>How much one wheel notch scales the orthographic size.</summary>
    public float ZoomStepFactor { get; set; } = 1.1f;

    /// <summary>Where the centre of the view may go on the ground; none leaves it free.</summary>
    public GroundRect? Bounds { get; set; }

    protected override void OnCreated() => Camera ??= GetComponent<Camera>();

    protected override void OnFrame()
    {
        var camera = FindCamera();
        if (camera == null)
            return;

        var input = SceneObject.Loop.Context.Input;
        Drag(camera, input);
        Zoom(camera, input);
    }

    // Switched off mid-drag (a window opening), the finger must be lifted and put down again to pan.
    protected override void OnDisabled() => _isDragging = false;

    private Camera? FindCamera()
    {
        Camera ??= GetComponent<Camera>();
        if (Camera != null && !Camera.IsDestroyed)
            return Camera;
        if (!_hasReportedNoCamera)
        {
            _hasReportedNoCamera = true;
            Log.Warning($"The pan-and-zoom controller on \"{Transform.Path}\" has no camera to move; it does nothing.");
        }

        return null;
    }

    private void Drag(Camera camera, InputState input)
    {
        if (input.TouchCount != 1)
        {
            _isDragging = false;
            return;
        }

        var touch = input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            _isDragging = !input.IsPointerOverInterface && TryGroundPoint(camera, touch.Position, out _grabbedPoint);
            return;
        }

        if (!_isDragging)
            return;
        if (TryGroundPoint(camera, touch.Position, out var underFinger))
        {
            camera.Transform.Position += _grabbedPoint - underFinger;
            KeepOverBounds(camera);
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            _isDragging = false;
    }

    private void Zoom(Camera camera, InputState input)
    {
        if (input.Wheel == 0f || input.IsPointerOverInterface)
            return;

        var (minimum, maximum) = ZoomLimits();
        var size = camera.OrthographicSize * MathF.Pow(ZoomStepFactor, -input.Wheel);
        if (float.IsFinite(size))
            camera.OrthographicSize = Math.Min(Math.Max(size, minimum), maximum);
    }

    private (float Minimum, float Maximum) ZoomLimits()
    {
        if (ZoomMinimum <= ZoomMaximum)
            return (ZoomMinimum, ZoomMaximum);
        if (!_hasReportedCrossedLimits)
        {
            _hasReportedCrossedLimits = true;
            Log.Warning($"The pan-and-zoom controller on \"{Transform.Path}\" has a zoom minimum {ZoomMinimum} above its maximum {ZoomMaximum}; it zooms between the two.");
        }

        return (ZoomMaximum, ZoomMinimum);
    }

    private void KeepOverBounds(Camera camera)
    {
        if (Bounds is not { } bounds)
            return;
        var screen = SceneObject.Loop.Context.Screen;
        if (!TryGroundPoint(camera, new Vector2(screen.Width * 0.5f, screen.Height * 0.5f), out var centre))
            return;

        var kept = new Vector3(
            Math.Min(Math.Max(centre.X, bounds.MinX), bounds.MaxX),
            0f,
            Math.Min(Math.Max(centre.Z, bounds.MinZ), bounds.MaxZ));
        camera.Transform.Position += kept - centre;
    }

    // A view along the ground or away from it has no ground point under the pixel.
    private static bool TryGroundPoint(Camera camera, Vector2 pixel, out Vector3 point)
    {
        var ray = camera.ScreenPointToRay(pixel);
        var distance = MathF.Abs(ray.Direction.Y) > 1e-6f ? -ray.Origin.Y / ray.Direction.Y : -1f;
        if (!(distance >= 0f))
        {
            point = default;
            return false;
        }

        point = ray.GetPoint(distance) with { Y = 0f };
        return true;
    }
}
