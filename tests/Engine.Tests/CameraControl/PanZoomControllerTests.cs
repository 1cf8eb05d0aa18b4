/*
 * Drives a PanZoomController with simulated pointer and wheel input and checks where the camera
 * ends up. FieldCamera builds a fresh camera and controller for each test. GroundUnder turns a
 * pixel into the point at height zero beneath it, so panning is judged by what lies under the
 * pointer and not by camera coordinates. Input set between two steps takes effect in the next one,
 * so the order of input calls and Step matters.
 */
using System.Numerics;
using Engine.CameraControl;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Tests.Interface;

namespace Engine.Tests.CameraControl;

public class PanZoomControllerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_keeps_the_ground_point_first_touched_under_the_pointer(bool orthographic)
    {
        using var host = new HeadlessHost();
        var controller = FieldCamera(orthographic);
        var camera = controller.Camera!;
        var start = camera.Transform.Position;
        host.Input.MovePointer(400, 300);
        host.Input.Press();
        host.Step();
        var grabbed = GroundUnder(camera, new Vector2(400, 300));

        foreach (var pixel in new[] { new Vector2(500, 340), new Vector2(900, 600), new Vector2(650, 120) })
        {
            host.Input.MovePointer(pixel.X, pixel.Y);
            host.Step();
            AssertNear(grabbed, GroundUnder(camera, pixel));
        }

        host.Input.MovePointer(300, 500);
        // The move and the release fall in the same step, and this last stretch of the drag must
        // still count.
        host.Input.Release();
        host.Step();
        AssertNear(grabbed, GroundUnder(camera, new Vector2(300, 500)));
        // Panning slides the camera level, so its height stays the same to three decimals.
        Assert.Equal(start.Y, camera.Transform.Position.Y, 3);

        var released = camera.Transform.Position;
        host.Input.MovePointer(800, 100);
        host.Step();
        AssertNear(released, camera.Transform.Position);
    }

    [Theory]
    [InlineData("begun over the interface")]
    [InlineData("switched off")]
    [InlineData("switched off during the drag")]
    public void A_drag_the_field_does_not_own_leaves_the_camera_where_it_is(string how)
    {
        using var host = new HeadlessHost();
        var controller = FieldCamera(orthographic: true);
        var camera = controller.Camera!;
        // The press at (100, 100) lands on this panel, and the press decides whose drag it is,
        // even once the pointer has moved far away.
        if (how == "begun over the interface")
            InterfaceScene.Panel(InterfaceScene.Canvas().Transform, "top bar", 0, 0, 600, 600);
        if (how == "switched off")
            controller.Enabled = false;
        host.Input.MovePointer(100, 100);
        host.Input.Press();
        host.Step();
        host.Input.MovePointer(300, 200);
        host.Step();
        if (how == "switched off during the drag")
        {
            controller.Enabled = false;
            host.Input.MovePointer(350, 250);
            host.Step();
            // Back on while the finger is still down: only a new touch pans again.
            controller.Enabled = true;
        }

        // In the third case the camera has rightly panned while the pointer went from (100, 100)
        // to (300, 200), so the position to keep is read here and not taken from the start.
        var kept = camera.Transform.Position;
        host.Input.MovePointer(700, 500);
        host.Step();
        host.Input.MovePointer(900, 600);
        host.Input.Release();
        host.Step();

        AssertNear(kept, camera.Transform.Position);
        // In the other two cases the camera must still stand where FieldCamera put it. Without
        // this check, a pan made before kept was read would go unseen.
        if (how != "switched off during the drag")
            AssertNear(new Vector3(-85, 100, -65), kept);
    }

    /// <summary>
    /// One notch changes the size by a factor of 1.1: inwards 50 / 1.1 is about 45.45, outwards 50
    /// * 1.1 is 55. The result is then held to the limits: 32 / 1.1 is already below 30, and 60 *
    /// 1.1 above 65. A size of 20, outside the limits from the start, is brought up to 30. With the
    /// limits given in reverse, zooming out still ends at 65.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f, 30f, 65f, 50f / 1.1f)]
    [InlineData(50f, -1f, 30f, 65f, 55f)]
    [InlineData(32f, 3f, 30f, 65f, 30f)]
    [InlineData(60f, -4f, 30f, 65f, 65f)]
    [InlineData(20f, 1f, 30f, 65f, 30f)]
    [InlineData(50f, -10f, 65f, 30f, 65f)]
    public void The_wheel_zooms_within_the_limits(float size, float notches, float minimum, float maximum, float expected)
    {
        using var host = new HeadlessHost();
        var controller = FieldCamera(orthographic: true);
        controller.Camera!.OrthographicSize = size;
        controller.ZoomMinimum = minimum;
        controller.ZoomMaximum = maximum;
        var position = controller.Camera.Transform.Position;

        host.Input.MovePointer(640, 360);
        host.Input.TurnWheel(notches);
        // Two steps, so that a notch counted twice would show, as 50 / 1.1 / 1.1 is about 41.32,
        // and so would a second warning about reversed limits.
        host.Steps(2);

        Assert.Equal(expected, controller.Camera.OrthographicSize, 3);
        AssertNear(position, controller.Camera.Transform.Position);
        Assert.Equal(minimum > maximum ? 1 : 0, host.Log.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void The_wheel_over_the_interface_scrolls_the_interface_not_the_field()
    {
        using var host = new HeadlessHost();
        var controller = FieldCamera(orthographic: true);
        InterfaceScene.Panel(InterfaceScene.Canvas().Transform, "window", 0, 0, 600, 600);

        host.Input.MovePointer(100, 100);
        host.Input.TurnWheel(3f);
        host.Step();

        Assert.Equal(30f, controller.Camera!.OrthographicSize);
    }

    [Fact]
    public void A_long_drag_stops_with_the_centre_of_the_view_on_the_edge_of_the_bounds()
    {
        using var host = new HeadlessHost();
        var controller = FieldCamera(orthographic: true);
        controller.Bounds = new GroundRect(-20, -10, 20, 10);
        var camera = controller.Camera!;
        var centre = new Vector2(640, 360);

        // Each drag covers 1100 pixels across and 570 down the screen's other axis before letting
        // go, so the pans add up until the bounds stop them.
        for (var drag = 0; drag < 4; drag++)
        {
            host.Input.MovePointer(1200, 650);
            host.Input.Press();
            host.Step();
            host.Input.MovePointer(100, 80);
            host.Input.Release();
            host.Step();
            var viewCentre = GroundUnder(camera, centre);
            // Checked after each drag, with 0.001 of slack for rounding, so that the centre cannot
            // overshoot and come back unnoticed.
            Assert.InRange(viewCentre.X, -20.001f, 20.001f);
            Assert.InRange(viewCentre.Z, -10.001f, 10.001f);
        }

        var edge = GroundUnder(camera, centre);
        // The range checks alone would also pass for a centre that had hardly moved. The view runs
        // across the ground at a slant, so either edge will do: x at 20 or -20, or z at 10 or -10.
        Assert.True(MathF.Abs(MathF.Abs(edge.X) - 20f) < 1e-3f || MathF.Abs(MathF.Abs(edge.Z) - 10f) < 1e-3f, $"centre at {edge}");
    }

    /// <summary>
    /// Puts the camera at (-85, 100, -65) looking at the origin, so the centre of the view starts
    /// at ground point (0, 0, 0). The camera is added before the controller, and nothing here
    /// assigns it: the controller's Camera property has to find it.
    /// </summary>
    private static PanZoomController FieldCamera(bool orthographic)
    {
        var cameraObject = new SceneObject("field camera");
        var camera = cameraObject.AddComponent<Camera>(camera =>
        {
            camera.Orthographic = orthographic;
            camera.OrthographicSize = 30f;
        });
        camera.Transform.Position = new Vector3(-85, 100, -65);
        camera.LookAt(Vector3.Zero);
        return cameraObject.AddComponent<PanZoomController>(controller =>
        {
            controller.ZoomMinimum = 30f;
            controller.ZoomMaximum = 65f;
        });
    }

    private static Vector3 GroundUnder(Camera camera, Vector2 pixel)
    {
        var ray = camera.ScreenPointToRay(pixel);
        // Follows the ray to y = 0: from height 100 with a direction of y = -0.5, the distance is
        // 100 / 0.5 = 200. The ray must not be level, or this divides by zero.
        return ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-2f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
