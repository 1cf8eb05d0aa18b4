/*
 * Builds by code the small scene and the interface panel that window tests can draw and then read
 * pixels from. Build sets up the field and returns the camera from IsometricCamera, which can also
 * be called alone for a different field. Overlay is separate from both and returns the parts whose
 * places and texts a test may want to look up. The shared colours and box positions are public, so
 * that expectations use the same values as the drawing.
 */
using System.Numerics;
using Engine.Interface;
using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>
/// A small field under the isometric camera (a ground plane, a few lit boxes and a ball), and over it a
/// panel with a button, a label in English and one in Russian, and a ring filled radially to 0.3.
/// </summary>
internal static class WindowScene
{
    public static readonly Color PanelColour = new(0.95f, 0.9f, 0.78f);
    public static readonly Color FillColour = new(0.85f, 0.2f, 0.6f);

    public static readonly Color Ground = new(0.35f, 0.62f, 0.3f);
    public static readonly Color BoxColour = new(0.9f, 0.25f, 0.2f);

    /// <summary>
    /// Each y is 0.5, half a box's height, so the boxes stand on the ground at y 0.
    /// </summary>
    public static readonly Vector3[] BoxPositions = [new(0f, 0.5f, 0f), new(2.5f, 0.5f, -1f), new(-2f, 0.5f, 1.5f)];

    public static Camera Build()
    {
        var camera = IsometricCamera();

        var ground = new SceneObject("Ground");
        ground.Transform.LocalScale = new Vector3(12f, 1f, 12f);
        ground.AddComponent<PrimitiveRenderer>(r => { r.Shape = PrimitiveShape.Plane; r.Color = Ground; });
        foreach (var position in BoxPositions)
        {
            var box = new SceneObject("Box");
            box.Transform.LocalPosition = position;
            // No shape is set here, so the renderer's default shape is what gets drawn.
            box.AddComponent<PrimitiveRenderer>(r => r.Color = BoxColour);
        }

        var ball = new SceneObject("Ball");
        ball.Transform.LocalPosition = new Vector3(-1f, 0.75f, -3f);
        // A diameter of 1.5 gives a radius of 0.75, the same as the ball's height, so it just
        // touches the ground.
        ball.Transform.LocalScale = new Vector3(1.5f);
        ball.AddComponent<PrimitiveRenderer>(r => { r.Shape = PrimitiveShape.Sphere; r.Color = new Color(0.3f, 0.45f, 0.9f); });
        return camera;
    }

    /// <summary>The main camera looking at the origin from above one corner, ten units out, and a default light.</summary>
    public static Camera IsometricCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 5f;
            c.IsMain = true;
        });
        camera.Transform.LocalPosition = new Vector3(10f, 10f, 10f);
        // The direction depends on where the camera stands, so the position has to be set first.
        camera.LookAt(Vector3.Zero);
        new SceneObject("Light").AddComponent<Light>();
        return camera;
    }

    public static Interface Overlay()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        // The parts are placed from the top-left corner of their parent, so moving the panel
        // carries the button, the labels and the ring with it.
        var panel = Element(canvas.Transform, "Panel", 60f, 560f, 700f, 500f).SceneObject.AddComponent<Image>(i =>
        {
            i.Color = PanelColour;
            i.CornerRadius = 24f;
        });
        var button = Element(panel.Transform, "Button", 40f, 380f, 300f, 90f).SceneObject.AddComponent<Image>(i =>
        {
            i.Color = new Color(0.25f, 0.5f, 0.85f);
            i.CornerRadius = 16f;
        });
        button.SceneObject.AddComponent<Button>();
        // The label covers the whole 300 by 90 button, so centring the text in the label centres
        // it on the button.
        var hello = Label(button.Transform, "Hello", 0f, 0f, 300f, 90f, Color.White);
        var russian = Label(panel.Transform, "Привет", 40f, 30f, 400f, 80f, new Color(0.15f, 0.15f, 0.2f));
        // The ring spans x from 480 to 660 in a panel 700 wide, clear of the Russian label, which
        // ends at 440.
        var fill = Element(panel.Transform, "Fill", 480f, 30f, 180f, 180f).SceneObject.AddComponent<Image>(i =>
        {
            i.Color = FillColour;
            i.FillMethod = FillMethod.Radial;
            i.FillOrigin = 2;
            // A share of 0.3 fills 108 of the 360 degrees, leaving the rest of the square without
            // the fill colour.
            i.FillAmount = 0.3f;
        });
        return new Interface(panel.GetComponent<InterfaceRect>()!, hello, russian, fill.GetComponent<InterfaceRect>()!);
    }

    /// <summary>
    /// The text is also used as the scene object's name, so changing it changes what a search by
    /// name finds.
    /// </summary>
    private static Label Label(Transform parent, string text, float x, float y, float width, float height, Color colour) =>
        Element(parent, text, x, y, width, height).SceneObject.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = 48f;
            l.Color = colour;
            l.HorizontalAlignment = HorizontalAlignment.Center;
            l.VerticalAlignment = VerticalAlignment.Middle;
        });

    // An element whose top-left corner sits (x, y) right of and below its parent's top-left corner.
    private static InterfaceRect Element(Transform parent, string name, float x, float y, float width, float height)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        // Both anchors sit on one point, the parent's top-left corner, so the element does not
        // stretch with its parent and SizeDelta is its full size.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        // The interface's y axis points up, so a distance down is negated: the panel's 560 becomes
        // -560, and with a height of 500 its lower edge lies 1060 below the canvas's top.
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public sealed record Interface(InterfaceRect Panel, Label Hello, Label Russian, InterfaceRect Fill);
}
