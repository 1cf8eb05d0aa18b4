/*
 * Sets up a small scene in one pass: a main camera, a light, a flat green field and a canvas with
 * the title across its top. It reads no game data and keeps no references, so the objects live on
 * only in the scene.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Rendering;

namespace Game.Scenes;

/// <summary>
/// What the window shows until the game's own scenes are in: an empty field under the isometric
/// camera and the game's name.
/// </summary>
public static class StartupPlaceholderScene
{
    public const string Title = "Bellwood Hotel";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = 6f;
        });
        // Equal distances on the three axes, looking at the origin, give the isometric angle. The
        // view is orthographic, so moving the camera along this line would not change the field's
        // size on screen.
        camera.Transform.LocalPosition = new Vector3(12f, 12f, 12f);
        camera.LookAt(Vector3.Zero);
        new SceneObject("Light").AddComponent<Light>();

        var ground = new SceneObject("Field");
        ground.Transform.LocalScale = new Vector3(16f, 1f, 16f);
        ground.AddComponent<PrimitiveRenderer>(r =>
        {
            r.Shape = PrimitiveShape.Plane;
            r.Color = new Color(0.42f, 0.66f, 0.36f);
        });

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var title = new SceneObject("Title", canvas.Transform).AddComponent<InterfaceRect>();
        // The anchors span the whole top edge, so a width of 0 in SizeDelta means as wide as the
        // canvas.
        title.AnchorMin = new Vector2(0f, 1f);
        title.AnchorMax = new Vector2(1f, 1f);
        title.Pivot = new Vector2(0.5f, 1f);
        title.AnchoredPosition = new Vector2(0f, -40f);
        title.SizeDelta = new Vector2(0f, 120f);
        title.SceneObject.AddComponent<Label>(l =>
        {
            l.Text = Title;
            l.FontSize = 80f;
            l.Color = Color.White;
            l.HorizontalAlignment = HorizontalAlignment.Center;
            l.VerticalAlignment = VerticalAlignment.Middle;
        });
    }
}
