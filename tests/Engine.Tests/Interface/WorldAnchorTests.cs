/*
 * Checks that an anchored interface element follows a world point onto the screen, and that it
 * vanishes together with its clicks when the point is behind the camera. Each test places a camera
 * and an anchored element in a fresh scene and lets a frame run before reading the result.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Rendering;

namespace Engine.Tests.Interface;

public class WorldAnchorTests
{
    // An orthographic camera at the origin looking down -Z, 5 units half height: a 16:9 view is
    // 17.78 by 10 units, so (2.22, 2.5) shows a quarter of the way in from the top-right corner.
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 960f, 540f)]
    [InlineData(1920, 1080, 2.2222f, 2.5f, 1200f, 270f)]
    [InlineData(1280, 720, 2.2222f, 2.5f, 800f, 180f)]
    public void An_anchored_element_sits_where_its_world_point_shows(int width, int height, float worldX, float worldY, float x, float y)
    {
        using var scene = new InterfaceScene(width, height);
        new SceneObject("Camera").AddComponent<Camera>(camera => camera.Orthographic = true);
        var guest = new SceneObject("Guest");
        guest.Transform.LocalPosition = new Vector3(worldX, 0f, -10f);
        var panel = new SceneObject("Panel", InterfaceScene.Canvas().Transform).AddComponent<InterfaceRect>();
        // The parent's scale must not shift the result: the expected values are plain screen
        // pixels.
        panel.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var bubble = InterfaceScene.Panel(panel.Transform, "Bubble", 0f, 0f, 60f, 30f);
        bubble.SceneObject.AddComponent<WorldAnchor>(anchor =>
        {
            anchor.Target = guest.Transform;
            anchor.Offset = new Vector3(0f, worldY, 0f);
        });

        scene.Host.Step();

        // Half the view is 8.889 by 5 units, so at 1920×1080 the point (2.2222, 2.5) gives x = 960
        // + 0.25 × 960 = 1200 and y = 540 − 0.5 × 540 = 270. The tolerance absorbs the rounded
        // 2.2222.
        Assert.Equal(new Vector2(x, y), bubble.Rect.ScreenRect.Min, new Vector2Comparer(0.05f));
    }

    [Fact]
    public void A_point_behind_the_camera_hides_the_element_and_its_clicks()
    {
        using var scene = new InterfaceScene();
        new SceneObject("Camera").AddComponent<Camera>();
        var button = scene.Button(InterfaceScene.Canvas().Transform, "bubble", 0f, 0f, 100f, 100f);
        // The camera looks down −Z, so z = 10 is behind it. The point is on the view axis, and the
        // tap goes to the screen's centre, where that axis shows.
        var anchor = button.SceneObject.AddComponent<WorldAnchor>(created => created.WorldPoint = new Vector3(0f, 0f, 10f));

        scene.Tap(960f, 540f);

        Assert.True(anchor.IsBehindCamera);
        Assert.Equal(0, scene.Host.Context.Interface.DrawList.Count);
        Assert.Empty(scene.Clicks);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that compare equal must share a hash, and closeness within a tolerance gives no
        /// finer grouping that keeps this.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
