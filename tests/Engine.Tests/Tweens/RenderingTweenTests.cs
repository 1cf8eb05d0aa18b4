/*
 * Checks tweens on cameras and renderers, including interrupting a camera move. MoveCamera joins a
 * zoom and a move into one sequence, so a single Kill stops both and a new sequence starts from
 * wherever they stood.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class RenderingTweenTests
{
    [Fact]
    public void A_camera_move_joins_zoom_and_position_and_a_later_move_takes_over_where_it_stands()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("camera").AddComponent<Camera>(c => c.Orthographic = true);
        camera.OrthographicSize = 10f;
        var returns = 0;
        var toRoom = MoveCamera(camera, new Vector3(8f, 20f, 0f), 4f).OnComplete(() => returns++);

        host.Step(0.25f);
        // No ease is set, so half the time covers 0.75 of the way: 10 - 6 * 0.75 = 5.5 and 8 *
        // 0.75 = 6.
        Assert.Equal((5.5f, 6f), (camera.OrthographicSize, camera.Position.X));
        toRoom.Kill();
        MoveCamera(camera, new Vector3(0f, 20f, 0f), 10f);
        host.RunFor(0.5, 0.25f);

        // The killed sequence must not report completion, so returns stays 0.
        Assert.Equal((10f, Vector3.UnitY * 20f, 0), (camera.OrthographicSize, camera.Position, returns));
    }

    [Fact]
    public void A_renderer_fades_its_alpha_and_keeps_its_colour()
    {
        using var host = new HeadlessHost();
        var renderer = new SceneObject("sign").AddComponent<PrimitiveRenderer>(r => r.Color = new Color(1f, 0.5f, 0f, 0f));
        renderer.FadeTo(1f, 1f).SetEase(Ease.Linear);

        host.Step(0.5f);

        // Only the alpha moves, halfway from 0 to 1.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), renderer.Color);
    }

    private static Sequence MoveCamera(Camera camera, Vector3 position, float size) =>
        Tween.Sequence()
            .Join(camera.OrthographicSizeTo(size, 0.5f))
            .Join(camera.MoveTo(position, 0.5f));
}
