using System.Numerics;
using Engine;
using Engine.CameraControl;
using Engine.Headless;
using Engine.Interface;
using Engine.Physics;
using Engine.Rendering;
using Game.CameraControl;
using Game.Scenes;
using Game.Selectable;
using Vesk.Common;
using Vesk.Common.Selectable;

namespace Game.Tests.Fixtures;

/// <summary>
/// The field as the hotel sets it up: the isometric camera at its start pose with pan and zoom and
/// the scripted moves, the touch source with the tap test, and a wall clock that moves only when told.
/// Tests add what the taps should find.
/// </summary>
public sealed class FieldFixture : IDisposable
{
    public static readonly Vector3 StartPosition = new(-85f, 100f, -65f);
    public static readonly Vector3 StartLookAt = new(-14.3f, 0f, 5.7f);
    public const float StartSize = 50f;

    public FieldFixture(Action<FieldFixture>? build = null)
    {
        SingletonRegistry.ForgetAll();
        Host = new HeadlessHost(new HeadlessOptions { WallClockFollowsFrames = false, TemporaryFolderName = GameIdentity.TestFolderName });
        Host.BuildScene(() =>
        {
            var cameraObject = new SceneObject("Main Camera");
            Camera = cameraObject.AddComponent<Camera>(c => (c.IsMain, c.Orthographic, c.OrthographicSize, c.Near, c.Far) = (true, true, StartSize, 1f, 400f));
            Camera.Transform.LocalPosition = StartPosition;
            Camera.LookAt(StartLookAt);
            PanZoom = cameraObject.AddComponent<PanZoomController>(c => (c.Camera, c.ZoomMinimum, c.ZoomMaximum) = (Camera, 30f, 65f));
            Movement = cameraObject.AddComponent<CameraMovement>(m => (m._camera, m._mobileTouchCamera) = (Camera, PanZoom));
            var taps = new SceneObject("Field Taps");
            Touches = taps.AddComponent<MobileTapOnFieldAction>();
            taps.AddComponent<TapOnField>(t => (t._tapOnFieldAction, t._camera) = (Touches, Camera));
            Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            build?.Invoke(this);
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; private set; } = null!;

    public PanZoomController PanZoom { get; private set; } = null!;

    public CameraMovement Movement { get; private set; } = null!;

    public MobileTapOnFieldAction Touches { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The pose the player sees: where the camera stands and how far it is zoomed.</summary>
    public (Vector3 Position, float Size) Pose => (Camera.Transform.Position, Camera.OrthographicSize);

    /// <summary>A flat box on the ground at the given height, counting the taps that select it when it carries a tap target.</summary>
    public static SelectableBehaviour? Slab(string name, Vector3 centre, Vector3 size, bool isSelectable = true)
    {
        var slab = new SceneObject(name);
        slab.AddComponent<BoxCollider>(c => (c.Center, c.Size) = (centre, size));
        return isSelectable ? slab.AddComponent<SelectableBehaviour>() : null;
    }

    public static CameraTargetPoint Target(Vector3 position, int size)
    {
        var target = new SceneObject("Target").AddComponent<CameraTargetPoint>(t => t._size = size);
        target.Transform.Position = position;
        return target;
    }

    /// <summary>Where a ground point shows in the window.</summary>
    public Vector2 ScreenPoint(Vector3 world)
    {
        var point = Camera.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>A finger down at one point and up at another after the given wall-clock time, each on a frame of its own.</summary>
    public void Touch(Vector2 down, Vector2 up, double heldSeconds)
    {
        Host.Input.MovePointer(down.X, down.Y);
        Host.Input.Press();
        Host.Step();
        Host.Clock.Advance(heldSeconds);
        Host.Input.MovePointer(up.X, up.Y);
        Host.Input.Release();
        Host.Step();
    }

    public void Tap(Vector2 at) => Touch(at, at, 0.1);

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
    }
}
