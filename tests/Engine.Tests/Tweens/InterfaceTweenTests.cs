/*
 * Checks the tween shortcuts for interface components: alpha groups, rects, images, sliders and
 * masks. Each test adds components to scene objects, starts several tweens at once and steps the
 * host by fractions of their duration, so halfway and final values can be compared exactly.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Interface;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class InterfaceTweenTests
{
    [Fact]
    public void A_window_opening_fades_its_group_and_slides_its_panel_on_one_axis_by_tweens_aimed_at_them()
    {
        using var host = new HeadlessHost();
        var window = new SceneObject("window");
        var group = window.AddComponent<AlphaGroup>(g => g.Alpha = 0f);
        var panel = new SceneObject("panel", window.Transform).AddComponent<InterfaceRect>(r => r.AnchoredPosition = new Vector2(40f, 0f));
        var opened = 0;
        group.FadeTo(1f, 0.2f).SetEase(Ease.Linear);
        panel.AnchoredYTo(300f, 0.2f).SetEase(Ease.Linear).OnComplete(() => opened++);

        host.Step(0.1f);
        // Half of 0.2 s gives half of each range; X stays at 40 because the tween moves Y alone.
        Assert.Equal((0.5f, new Vector2(40f, 150f)), (group.Alpha, panel.AnchoredPosition));
        host.Step(0.1f);

        Assert.Equal((1f, new Vector2(40f, 300f), 1), (group.Alpha, panel.AnchoredPosition, opened));
        panel.AnchoredXTo(0f, 1f);
        // The count is 1 because the finished Y tween is gone and the fade is aimed at the group,
        // not the panel.
        Assert.Equal(1, Tween.Kill(panel));
    }

    [Fact]
    public void Progress_bars_fill_images_slide_sliders_and_pad_masks_to_their_values()
    {
        using var host = new HeadlessHost();
        var bar = new SceneObject("bar");
        var image = bar.AddComponent<Image>(i => i.Color = new Color(0.2f, 0.4f, 0.6f, 0f));
        var slider = bar.AddComponent<Slider>();
        var mask = bar.AddComponent<RectMask>();
        var heard = new List<float>();
        slider.ValueChanged += heard.Add;

        image.FadeTo(1f, 0.25f);
        image.FillTo(0.5f, 0.25f);
        // Linear makes the halfway value 0.4; the default ease would give 0.6.
        slider.ValueTo(0.8f, 0.25f).SetEase(Ease.Linear);
        mask.PaddingTo(new Vector4(0f, 0f, 120f, 0f), 0.25f);
        host.Steps(2, 0.125f);

        Assert.Equal((new Color(0.2f, 0.4f, 0.6f, 1f), 0.5f), (image.Color, image.FillAmount));
        // One event per step, with none for the starting value.
        Assert.Equal(new[] { 0.4f, 0.8f }, heard);
        Assert.Equal(new Vector4(0f, 0f, 120f, 0f), mask.Padding);
    }
}
