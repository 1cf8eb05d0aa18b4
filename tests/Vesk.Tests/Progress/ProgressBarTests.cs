/*
 * Tests the progress bars over the different things they can drive: an image fill, a slider, a
 * rect mask and a radial arc. A Kind pairs a way to build one bar with a function that reads what
 * it shows, so the same theories run over several bars. Build makes the bar inside the test's own
 * interface world, the test sets or resets a value, and the reader's result is compared with the
 * expected one. Slides advance only as the test steps the host.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Rendering;
using Vesk.Progress;
using Vesk.Tests.UI;

namespace Vesk.Tests.Progress;

public sealed class ProgressBarTests : IDisposable
{
    private readonly InterfaceWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A bar of one kind and how to read what it shows.</summary>
    public sealed record Kind(string Name, Func<SceneObject, bool, bool, (ProgressBar Bar, Func<float> Shown)> Make)
    {
        /// <summary>
        /// Replaces the text a record would print, so that a failing case is named by its kind.
        /// </summary>
        public override string ToString() => Name;
    }

    public static readonly Kind ImageFill = new("image fill", (root, reverse, animated) =>
    {
        var image = root.AddComponent<Image>(image => image.FillMethod = FillMethod.Horizontal);
        var bar = root.AddComponent<ImageFillProgressBar>(bar => (bar._fill, bar._isReverse, bar._isAnimation) = (image, reverse, animated));
        return (bar, () => image.FillAmount);
    });

    /// <summary>
    /// The range limits what SetValue shows: 1 comes out as 0.9, or as 0.1 when the bar is
    /// reversed.
    /// </summary>
    public static readonly Kind SliderInRange = new("slider in 0.1..0.9", (root, reverse, animated) =>
    {
        var slider = root.AddComponent<Slider>();
        var bar = root.AddComponent<SliderProgressBar>(bar =>
            (bar._slider, bar._isReverse, bar._isAnimation, bar._range) = (slider, reverse, animated, new Vector2(0.1f, 0.9f)));
        return (bar, () => slider.Value);
    });

    /// <summary>Reads the right padding of a mask 200 wide.</summary>
    public static readonly Kind RectMask = new("rect mask 200 wide", (root, reverse, animated) =>
    {
        root.AddComponent<InterfaceRect>(rect => rect.SizeDelta = new Vector2(200f, 40f));
        var mask = root.AddComponent<RectMask>();
        var bar = root.AddComponent<RectMaskProgressBar>(bar => (bar._rectMask, bar._isReverse, bar._isAnimation) = (mask, reverse, animated));
        return (bar, () => mask.Padding.Z);
    });

    /// <summary>Reads the arc in degrees on the field's renderer, checking the interface image agrees.</summary>
    public static readonly Kind Radial = new("radial", (root, reverse, _) =>
    {
        var renderer = root.AddComponent<PrimitiveRenderer>();
        var image = root.AddComponent<Image>();
        var bar = root.AddComponent<RadialFillProgressBar>(bar => (bar._renderer, bar._image, bar._isReverse) = (renderer, image, reverse));
        // The two asserts run on each read, so a test using this reader also fails when the image
        // and the renderer disagree, for example 180 degrees against a fill other than 0.5.
        return (bar, () =>
        {
            var arc = renderer.GetFloat(RadialFillProgressBar.Arc2);
            Assert.Equal(FillMethod.Radial, image.FillMethod);
            Assert.Equal(arc / 360f, image.FillAmount, 5);
            return arc;
        });
    });

    /// <summary>
    /// Set and reset differ. A reversed image set to 0.25 shows 0.75, but reset to 0.25 it shows
    /// 0.25. A reset also passes over the slider's range, so 1 stays 1, and a radial bar reset to
    /// 0.1 shows the full 360 degrees.
    /// </summary>
    public static TheoryData<Kind, bool, bool, float, float> Values => new()
    {
        // kind, reversed, reset (else set), value, shown
        { ImageFill, false, false, 0.25f, 0.25f },
        { ImageFill, true, false, 0.25f, 0.75f },
        { ImageFill, true, true, 0.25f, 0.25f },
        { SliderInRange, false, false, 1f, 0.9f },
        { SliderInRange, true, false, 1f, 0.1f },
        { SliderInRange, false, false, 0.5f, 0.5f },
        { SliderInRange, true, true, 1f, 1f },
        { RectMask, false, false, 0.25f, 150f },
        { RectMask, true, false, 0.25f, 50f },
        { RectMask, true, true, 0.25f, 150f },
        { Radial, false, false, 0.5f, 180f },
        { Radial, true, false, 0.5f, 180f },
        { Radial, false, true, 0.1f, 360f },
    };

    /// <summary>
    /// Each kind comes with the time its slide is given: after half of it the bar must still be on
    /// its way, and after that much again it must have arrived.
    /// </summary>
    public static TheoryData<Kind, float> Animated => new()
    {
        { ImageFill, 0.25f },
        { SliderInRange, 0.2f },
        { RectMask, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_kind_shows_the_value_as_its_orientation_and_range_say(Kind kind, bool reversed, bool reset, float value, float shown)
    {
        var (bar, read) = Build(kind, reversed, animated: false);

        if (reset)
            bar.ResetValue(value);
        else
            bar.SetValue(value);

        Assert.Equal(shown, read(), 4);
    }

    [Fact]
    public void A_slider_range_given_the_wrong_way_round_still_holds_values_between_its_ends_and_says_so_once()
    {
        Slider slider = null!;
        SliderProgressBar bar = null!;
        _world.Build(root =>
        {
            slider = root.AddComponent<Slider>();
            // The larger end comes first on purpose. Values must still land between 0.1 and 0.9,
            // with 1 at the upper end.
            bar = root.AddComponent<SliderProgressBar>(bar => (bar._slider, bar._range) = (slider, new Vector2(0.9f, 0.1f)));
        });

        var shown = new List<float>();
        foreach (var value in new[] { 1f, 0.5f, 0f })
        {
            bar.SetValue(value);
            shown.Add(slider.Value);
        }

        Assert.Equal([0.9f, 0.5f, 0.1f], shown);
        // Three values were set, but the warning may appear only once.
        Assert.Single(_world.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("wrong way round", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Animated))]
    public void An_animated_bar_slides_to_the_newest_value_and_a_reset_ends_the_slide(Kind kind, float time)
    {
        var (bar, read) = Build(kind, reversed: false, animated: true);
        bar.ResetValue(0.2f);

        bar.SetValue(0.8f);
        // A second target given before any frame has run must replace the first, so the slide ends
        // at 0.5 and not at 0.8.
        bar.SetValue(0.5f);
        _world.Host.Step(time / 2);
        var midway = read();
        // The margin of 0.01 proves that the bar has left its start and not yet reached its end.
        // Min and Max are needed because a mask's padding shrinks as the value grows, here from
        // 160 to 100.
        Assert.InRange(midway, MathF.Min(Shown(kind, 0.2f), Shown(kind, 0.5f)) + 0.01f, MathF.Max(Shown(kind, 0.2f), Shown(kind, 0.5f)) - 0.01f);
        _world.Host.RunFor(time);
        Assert.Equal(Shown(kind, 0.5f), read(), 4);

        bar.SetValue(0.8f);
        _world.Host.Step(time / 4);
        // The reset comes a quarter of the way into a slide. The full time is then run, so a slide
        // that was still alive would move the bar away from 0.3.
        bar.ResetValue(0.3f);
        _world.Host.RunFor(time);
        Assert.Equal(Shown(kind, 0.3f), read(), 4);
    }

    private (ProgressBar Bar, Func<float> Shown) Build(Kind kind, bool reversed, bool animated)
    {
        (ProgressBar, Func<float>) made = default;
        _world.Build(root => made = kind.Make(root, reversed, animated));
        return made;
    }

    /// <summary>
    /// Gives what an unreversed bar shows, without applying the slider's limits, so slider values
    /// passed here must lie within 0.1 and 0.9.
    /// </summary>
    private static float Shown(Kind kind, float value) => kind == RectMask ? 200f - (200f * value) : value;
}
