/*
 * Checks that FixNaNPosition.Initialize puts zero in place of NaN anchored coordinates, in active,
 * inactive and kept objects alike. The one test builds four rectangles through Rect, calls
 * Initialize by hand once the scene stands, and compares each position exactly.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Vesk.Tools;

namespace Vesk.Tests.Tools;

public class FixNaNPositionTests
{
    [Fact]
    public void Every_rectangle_of_the_scene_and_the_kept_objects_gets_a_number_back_in_place_of_each_broken_coordinate()
    {
        using var host = new HeadlessHost();
        InterfaceRect brokenX = null!;
        InterfaceRect hiddenBrokenBoth = null!;
        InterfaceRect sound = null!;
        InterfaceRect keptBroken = null!;
        FixNaNPosition fix = null!;
        host.BuildScene(() =>
        {
            var panel = new SceneObject("Panel");
            brokenX = Rect("title", panel.Transform, new Vector2(float.NaN, 12f));
            var hidden = new SceneObject("Hidden", panel.Transform);
            // The badge sits under an inactive parent, so a search that visits only active objects
            // would miss it.
            hidden.SetActive(false);
            hiddenBrokenBoth = Rect("badge", hidden.Transform, new Vector2(float.NaN, float.NaN));
            sound = Rect("sound", null, new Vector2(5f, -3f));
            fix = new SceneObject("Tools").AddComponent<FixNaNPosition>();
            keptBroken = Rect("loading screen", null, new Vector2(4f, float.NaN));
            keptBroken.SceneObject.KeepOnSceneLoad();
        });

        fix.Initialize();

        // Each coordinate is judged by itself: (NaN, 12) becomes (0, 12), so the good 12 must
        // survive beside the broken X.
        Assert.Equal(new Vector2(0f, 12f), brokenX.AnchoredPosition);
        Assert.Equal(Vector2.Zero, hiddenBrokenBoth.AnchoredPosition);
        Assert.Equal(new Vector2(5f, -3f), sound.AnchoredPosition);
        Assert.Equal(new Vector2(4f, 0f), keptBroken.AnchoredPosition);
    }

    private static InterfaceRect Rect(string name, Transform? parent, Vector2 position) =>
        new SceneObject(name, parent).AddComponent<InterfaceRect>(rect => rect.AnchoredPosition = position);
}
