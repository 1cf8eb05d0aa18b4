/*
 * Builds one scene and pictures it three times: as built, after several edits, and after zooming
 * in. Build returns the camera and a Scene record of the objects to edit, and a frame is stepped
 * after each round of changes so that the next capture shows them. Hue projects a world point
 * through the camera and names the colour found at that pixel. It uses the camera as it is at the
 * time of the call, so a capture must be checked before the camera is changed.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>
/// The field drawn through both of its paths: combined scenery merged into uploaded chunks, and moving
/// renderers drawn by shared shape. Pixels are checked where the camera's own maths puts each object.
/// </summary>
public sealed class WorldDrawingTests
{
    /// <summary>
    /// The four colours differ clearly in their strongest channels, which is what lets Hue tell
    /// them apart after shading.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.2f, 0.15f);
    private static readonly Color Blue = new(0.15f, 0.3f, 0.9f);
    private static readonly Color Grass = new(0.3f, 0.65f, 0.25f);
    private static readonly Color Yellow = new(0.95f, 0.85f, 0.1f);

    [WindowFact]
    public void Combined_scenery_and_moving_shapes_show_where_the_camera_puts_them_and_follow_every_change_and_zoom()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName });
        Camera? camera = null;
        Scene? scene = null;
        // The scene is made inside BuildScene, and the tuple hands its camera and objects out to
        // the test.
        host.BuildScene(() => (camera, scene) = Build());
        host.Step();

        var first = host.Capture();
        first.SavePng(Path.Combine(Path.GetTempPath(), "bellwood-hotel-window-world-before.png"));
        Assert.Equal('r', Hue(first, camera!, scene!.Kept.Transform.Position + TopOffset));
        Assert.Equal('r', Hue(first, camera!, scene.Moved.Transform.Position + TopOffset));
        Assert.Equal('r', Hue(first, camera!, scene.Hidden.Transform.Position + TopOffset));
        Assert.Equal('y', Hue(first, camera!, scene.Figure.Transform.Position));
        // Both long bars stand mostly outside the view; the part inside must still be drawn.
        Assert.Equal('b', Hue(first, camera!, scene.StaticBarEnd));
        Assert.Equal('b', Hue(first, camera!, scene.MovingBarEnd));
        // The place is bare grass now, so red found there later can only come from the move.
        Assert.Equal('g', Hue(first, camera!, MovedTo + TopOffset));
        Assert.Equal('g', Hue(first, camera!, new Vector3(0f, 0f, 4f)));

        // Kept because the move overwrites it, and the old place must be checked for grass
        // afterwards.
        var before = scene.Moved.Transform.Position;
        // MovedTo is used here as a local position and below as a world one, which agrees as long
        // as Scenery stays at the origin, unturned and unscaled.
        scene.Moved.Transform.LocalPosition = MovedTo;
        // Moving, recolouring and hiding each touch a different box that was already combined, so
        // a stale merged chunk would show up in one of the checks below.
        scene.Kept.GetComponent<PrimitiveRenderer>()!.Color = Blue;
        scene.Hidden.SetActive(false);
        // The figure was not combined, so this edit tests the path for moving renderers.
        scene.Figure.Transform.LocalPosition += new Vector3(0f, 0f, 2f);
        host.Step();

        var after = host.Capture();
        after.SavePng(Path.Combine(Path.GetTempPath(), "bellwood-hotel-window-world-after.png"));
        Assert.Equal('b', Hue(after, camera!, scene.Kept.Transform.Position + TopOffset));
        Assert.Equal('r', Hue(after, camera!, MovedTo + TopOffset));
        // Grass at the old place shows that the box was not left behind in the merged scenery.
        Assert.Equal('g', Hue(after, camera!, before + TopOffset));
        Assert.Equal('g', Hue(after, camera!, scene.Hidden.Transform.Position + TopOffset));
        Assert.Equal('y', Hue(after, camera!, scene.Figure.Transform.Position));

        // Zoomed in, the scenery is merged again at a finer detail, still where the camera puts it.
        camera!.OrthographicSize = 2f;
        host.Step();
        var closer = host.Capture();
        Assert.Equal('b', Hue(closer, camera, scene.Kept.Transform.Position + TopOffset));
        // This point lies beside the box: the view runs along (1, 1, 1), so from height 0.5 the
        // line of sight meets the ground 0.7 out on x and z, past the box's half width of 0.5.
        Assert.Equal('g', Hue(closer, camera, scene.Kept.Transform.Position + new Vector3(1.2f, 0f, 1.2f)));
        Assert.Equal('y', Hue(closer, camera, scene.Figure.Transform.Position));
    }

    /// <summary>
    /// Boxes of height 1 have their middle 0.5 below the top face, so adding this gives the centre
    /// of the top, which the camera sees from above.
    /// </summary>
    private static readonly Vector3 TopOffset = new(0f, 0.5f, 0f);
    private static readonly Vector3 MovedTo = new(-2f, 0.5f, 2.5f);

    private static (Camera Camera, Scene Scene) Build()
    {
        var camera = WindowScene.IsometricCamera();

        var scenery = new SceneObject("Scenery");
        Shape("Ground", scenery.Transform, PrimitiveShape.Plane, Vector3.Zero, new Vector3(30f, 1f, 30f), Grass);
        var kept = Shape("Kept", scenery.Transform, PrimitiveShape.Box, new Vector3(0f, 0.5f, 0f), Vector3.One, Red);
        var moved = Shape("Moved", scenery.Transform, PrimitiveShape.Box, new Vector3(2.5f, 0.5f, -1f), Vector3.One, Red);
        var hidden = Shape("Hidden", scenery.Transform, PrimitiveShape.Box, new Vector3(1f, 0.5f, 2.5f), Vector3.One, Red);
        // Long bars whose middles lie far outside the view, reaching into its left edge.
        var barLength = 40f;
        // The bar spans x from -42 to -2, so its middle alone would wrongly suggest that it is out
        // of view.
        var staticBar = Shape("Static bar", scenery.Transform, PrimitiveShape.Box, new Vector3(-22f, 0.25f, -4f), new Vector3(barLength, 0.5f, 0.5f), Blue);

        var figure = Shape("Figure", null, PrimitiveShape.Capsule, new Vector3(-1f, 0.85f, -2.5f), new Vector3(0.5f, 1.7f, 0.5f), Yellow);
        var movingBar = Shape("Moving bar", null, PrimitiveShape.Box, new Vector3(-4f, 0.25f, 22f), new Vector3(0.5f, 0.5f, barLength), Blue);
        // Behind the camera, in line with the middle of the view: nothing the camera sees.
        Shape("Behind", null, PrimitiveShape.Sphere, camera.Transform.Position - (camera.Forward * 3f), new Vector3(4f), Yellow);
        // Drawn by mistake, this box would cover the middle of the view in yellow, and the check
        // for red on Kept would fail.
        Shape("Behind, combined", scenery.Transform, PrimitiveShape.Box, camera.Transform.Position - (camera.Forward * 3f), new Vector3(4f), Yellow);

        // Combining comes after all the scenery has been added; Figure, Moving bar and Behind have
        // no parent, so they stay out of it.
        StaticBatching.Combine(scenery);
        // The bar points lie 3 units in from the near ends, on the top faces: -22 + 20 - 3 gives x
        // = -5 for the static bar, and 22 - 20 + 3 gives z = 5 for the moving one.
        return (camera, new Scene(kept, moved, hidden, figure,
            staticBar.Transform.Position + new Vector3((barLength / 2f) - 3f, 0.25f, 0f),
            movingBar.Transform.Position + new Vector3(0f, 0.25f, -(barLength / 2f) + 3f)));
    }

    /// <summary>
    /// A null parent puts the object at the root, where its local position is also its world
    /// position.
    /// </summary>
    private static SceneObject Shape(string name, Transform? parent, PrimitiveShape shape, Vector3 position, Vector3 scale, Color colour)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.Transform.LocalPosition = position;
        sceneObject.Transform.LocalScale = scale;
        sceneObject.AddComponent<PrimitiveRenderer>(r =>
        {
            r.Shape = shape;
            r.Color = colour;
        });
        return sceneObject;
    }

    // The channel that stands out at the pixel showing a world point: r, g or b, y for red and green
    // together, or '-' for none.
    private static char Hue(ScreenCapture capture, Camera camera, Vector3 worldPoint)
    {
        var pixel = camera.WorldToScreenPoint(worldPoint);
        var rgba = capture.PixelAt((int)pixel.X, (int)pixel.Y);
        var (red, green, blue) = ((int)(rgba >> 24), (int)((rgba >> 16) & 0xFF), (int)((rgba >> 8) & 0xFF));
        // Comparing channels by ratio keeps the answer steady when shading darkens them alike.
        // Yellow at full light is about (242, 217, 26): both are over twice the blue and only 25
        // apart.
        if (red > 2 * blue && green > 2 * blue && Math.Abs(red - green) < 60)
            return 'y';
        if (red > 2 * green && red > 2 * blue)
            return 'r';
        // The factor is lower than for red, as grass is a muted green: about (77, 166, 64) at full
        // light, 2.2 times its red.
        if (green > 1.5 * red && green > 1.5 * blue)
            return 'g';
        if (blue > 1.5 * red && blue > 1.5 * green)
            return 'b';
        // Greys, and black with all channels at 0, pass none of the strict comparisons and end
        // here.
        return '-';
    }

    /// <summary>
    /// The objects are live, so their positions are read at the time of each check, while the two
    /// bar ends are fixed world points.
    /// </summary>
    private sealed record Scene(SceneObject Kept, SceneObject Moved, SceneObject Hidden, SceneObject Figure, Vector3 StaticBarEnd, Vector3 MovingBarEnd);
}
