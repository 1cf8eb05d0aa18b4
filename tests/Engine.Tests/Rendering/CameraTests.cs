/*
 * Checks the camera's mapping between world points, pixels and rays, the choice of the main
 * camera, and the fallback for impossible view settings. The mapping tests compare the camera's
 * own methods with each other and with a separate calculation from its view and projection
 * matrices. Cameras come from two helpers, one at the default pose and one looking down at the
 * origin from a corner. Expected numbers rest on the host's 1280 by 720 screen unless a test
 * resizes it.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Pairs both projections with a wide and a taller-than-wide screen, so a mix-up of width and
    /// height in the aspect ratio shows.
    /// </summary>
    public static TheoryData<bool, int, int> Views => new()
    {
        { true, 1280, 720 },
        { true, 960, 1080 },
        { false, 1280, 720 },
        { false, 960, 1080 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_world_point_goes_to_its_pixel_and_back_and_the_pixels_ray_passes_through_it(bool orthographic, int width, int height)
    {
        using var host = new HeadlessHost();
        host.ResizeScreen(width, height);
        var camera = IsometricCamera(orthographic);

        foreach (var point in new[] { Vector3.Zero, new Vector3(12, 3, -7), new Vector3(-20, 0, 15) })
        {
            var screen = camera.WorldToScreenPoint(point);
            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

            AssertNear(point, camera.ScreenToWorldPoint(screen));
            // With a unit direction the dot product is the distance along the ray to the spot
            // nearest the point, so the two agree only if the ray passes through it.
            AssertNear(point, ray.GetPoint(Vector3.Dot(point - ray.Origin, ray.Direction)));
            // This comparison is in pixels, hence a looser tolerance than for world units.
            AssertNear(new Vector2(screen.X, screen.Y), PixelThroughMatrices(camera, point, width, height), 0.05f);
            Assert.True(screen.Z > camera.Near);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_centre_pixel_looks_along_the_camera(bool orthographic)
    {
        using var host = new HeadlessHost();
        var camera = IsometricCamera(orthographic);

        var ray = camera.ScreenPointToRay(new Vector2(640, 360));

        AssertNear(Vector3.Normalize(-camera.Position), camera.Forward);
        AssertNear(camera.Forward, ray.Direction);
        // Rays start on the near plane, not at the camera's position.
        AssertNear(camera.Position + (camera.Forward * camera.Near), ray.Origin);
    }

    [Fact]
    public void Pixels_run_right_and_down_from_the_top_left_corner()
    {
        using var host = new HeadlessHost();
        var camera = Camera(orthographic: true);
        var perspective = Camera(orthographic: false);
        // Half of a 60 degree vertical field of view, the default this test relies on.
        var tangent = MathF.Tan(MathF.PI / 6);

        // The default orthographic size 5 is half the view's height, so half the width is 5 × 16 /
        // 9, about 8.89. Near is 0.3, and forward is -Z.
        AssertNear(new Vector3(-5f * 16 / 9, 5, -0.3f), camera.ScreenPointToRay(Vector2.Zero).Origin);
        AssertNear(new Vector3(5f * 16 / 9, -5, -0.3f), camera.ScreenPointToRay(new Vector2(1280, 720)).Origin);
        AssertNear(
            Vector3.Normalize(new Vector3(tangent * 16 / 9, tangent, -1)),
            perspective.ScreenPointToRay(new Vector2(1280, 0)).Direction);
    }

    [Fact]
    public void The_main_camera_is_the_first_live_one_flagged_main_or_else_the_first_live_one()
    {
        using var host = new HeadlessHost();
        var overlay = Camera(orthographic: true);
        var field = Camera(orthographic: true);
        // The full name is needed because the helper method called Camera hides the type in this
        // expression.
        Assert.Same(overlay, Engine.Rendering.Camera.Main);

        field.IsMain = true;
        Assert.Same(field, Engine.Rendering.Camera.Main);

        field.SceneObject.SetActive(false);
        Assert.Same(overlay, Engine.Rendering.Camera.Main);

        overlay.Enabled = false;
        Assert.Null(Engine.Rendering.Camera.Main);
    }

    [Theory]
    [InlineData(false, 0f, 0.3f, 1000f, 5f)]
    [InlineData(false, 180f, 0.3f, 1000f, 5f)]
    [InlineData(false, 60f, 0f, 1000f, 5f)]
    [InlineData(false, 60f, 10f, 10f, 5f)]
    [InlineData(true, 60f, 0.3f, 1000f, 0f)]
    public void A_view_that_cannot_be_drawn_is_drawn_with_the_nearest_one_that_can_and_said_once(
        bool orthographic, float fieldOfView, float near, float far, float size)
    {
        using var host = new HeadlessHost();
        var camera = Camera(orthographic);
        camera.FieldOfView = fieldOfView;
        camera.Near = near;
        camera.Far = far;
        camera.OrthographicSize = size;

        // Read twice on purpose: the single warning expected below then proves that a repeated
        // read stays quiet.
        var first = camera.ProjectionMatrix;
        _ = camera.ProjectionMatrix;

        // M11 would become infinite with a zero size or a zero field of view, and M33 with near
        // equal to far, as each divides by that value or difference.
        Assert.False(float.IsNaN(first.M11) || float.IsInfinity(first.M11) || float.IsInfinity(first.M33));
        Assert.Single(host.Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    private static Camera IsometricCamera(bool orthographic)
    {
        var camera = Camera(orthographic);
        // The position must be set before LookAt, which works out the rotation from it.
        camera.Transform.Position = new Vector3(-85, 100, -65);
        camera.OrthographicSize = 30;
        camera.LookAt(Vector3.Zero);
        return camera;
    }

    private static Camera Camera(bool orthographic) =>
        new SceneObject("camera").AddComponent<Camera>(camera => camera.Orthographic = orthographic);

    private static Vector2 PixelThroughMatrices(Camera camera, Vector3 point, int width, int height)
    {
        // System.Numerics multiplies row vectors from the left, so view comes before projection.
        var clip = Vector4.Transform(new Vector4(point, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        // Dividing by W gives -1 to 1 on both axes; Y is flipped because pixel rows run downwards.
        // A centred point at 1280 by 720 gives (640, 360).
        return new Vector2((clip.X / clip.W + 1) * 0.5f * width, (1 - clip.Y / clip.W) * 0.5f * height);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
