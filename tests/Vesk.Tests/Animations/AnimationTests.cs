/*
 * Runs animations on a headless host and compares what they show at chosen moments of simulated
 * time. Build makes an animation by kind name, together with a probe that reads the one value it
 * drives, so the same test body can serve scales and alphas alike. Several checks come in pairs, a
 * value read at once and read again after more time, to catch tweens that outlive their stop.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Engine.Rendering;
using Vesk.Animations;
using Vesk.Animations.Common;

namespace Vesk.Tests.Animations;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Allows for frame steps missing the exact moment, yet is a fifth of the plain pulse's swing
    /// of 0.025, so a pulse at rest cannot pass for one at its peak.
    /// </summary>
    private const float Precision = 0.005f;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>What each kind shows a quarter second after its start, and once its stop has played out.</summary>
    public static TheoryData<string, float, float> Kinds => new()
    {
        { "pulse", 1.025f, 1f },
        { "pulse by axis", 1.3f, 1f },
        { "group", 1.3f, 1f },
        { "alpha group fade", 1f, 0f },
        { "renderer fade", 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_plays_from_its_start_and_settles_after_its_stop(string kind, float started, float stopped)
    {
        var (animation, probe) = Build(kind);

        animation.StartAnimation();
        // A quarter of the one-second pulse cycle, which is its first peak.
        _host.RunFor(0.25);
        Assert.Equal(started, probe(), Precision);

        animation.StopAnimation();
        _host.RunFor(0.3);
        Assert.Equal(stopped, probe(), Precision);

        // Nothing of the start is left running behind the stop.
        _host.RunFor(1.0);
        Assert.Equal(stopped, probe(), Precision);
    }

    [Fact]
    public void A_pulse_takes_a_second_a_cycle_and_a_second_start_begins_again_from_rest()
    {
        var (pulse, scale) = Build("pulse");
        pulse.StartAnimation();

        // The cycle rises to 1.025 at 0.25, passes 1 at 0.5 and is lowest at 0.75. Half a second
        // more makes 1.25, the next peak.
        _host.RunFor(0.75);
        Assert.Equal(0.975f, scale(), Precision);
        _host.RunFor(0.5);
        Assert.Equal(1.025f, scale(), Precision);

        pulse.StartAnimation();
        // Read before a frame has run, so the restart itself must reset the scale. The peak a
        // quarter second later shows that the cycle also began again.
        Assert.Equal(1f, scale());
        _host.RunFor(0.25);
        Assert.Equal(1.025f, scale(), Precision);
    }

    [Fact]
    public void A_renderer_fade_shows_its_object_only_while_seen()
    {
        var (fade, _) = Build("renderer fade");
        var owner = ((Component)fade).SceneObject;

        fade.StopAnimation();
        _host.RunFor(0.3);
        // The object is switched off once the fade has played out. A start has to switch it on
        // again at once, before the next frame.
        Assert.False(owner.ActiveSelf);

        fade.StartAnimation();
        Assert.True(owner.ActiveSelf);
    }

    [Fact]
    public void A_soaring_object_disabled_midway_is_back_at_rest_at_once()
    {
        var balloon = new SceneObject("balloon");
        balloon.Transform.Position = new Vector3(2f, 5f, 0f);
        var soar = balloon.AddComponent<SoarAnimation>();

        _host.RunFor(0.5);
        // The object soars below its rest height of 5. The range excludes both ends of the move,
        // so the disabling that follows truly comes midway.
        Assert.InRange(balloon.Transform.Position.Y, 4.1f, 4.9f);

        soar.Enabled = false;
        Assert.Equal(5f, balloon.Transform.Position.Y);
        // More time shows that no leftover tween carries it away from rest again.
        _host.RunFor(0.5);
        Assert.Equal(new Vector3(2f, 5f, 0f), balloon.Transform.Position);
    }

    [Theory]
    [InlineData("pulse stopped")]
    [InlineData("axis pulse stopped")]
    [InlineData("pulse started again")]
    [InlineData("faded out")]
    [InlineData("soar disabled")]
    public void An_animation_stops_only_its_own_tweens_on_an_object_it_shares(string action)
    {
        var owner = new SceneObject("balloon");
        owner.Transform.Position = new Vector3(0f, 5f, 0f);
        var soar = owner.AddComponent<SoarAnimation>();
        var renderer = owner.AddComponent<PrimitiveRenderer>();
        // Kept active on purpose: a finished fade would otherwise switch off the shared object,
        // and the soar and pulse would stop for that reason instead.
        var fade = owner.AddComponent<FadeAnimation>(f => (f._renderer, f._isAlwaysActive) = (renderer, true));
        AnimationBehaviour pulse = action == "axis pulse stopped" ? AxisPulse(owner) : owner.AddComponent<ScaleAnimation>();
        pulse.StartAnimation();
        fade.StartAnimation();
        _host.RunFor(0.3);

        switch (action)
        {
            case "faded out": fade.StopAnimation(); break;
            case "soar disabled": soar.Enabled = false; break;
            case "pulse started again": pulse.StartAnimation(); break;
            default: pulse.StopAnimation(); break;
        }

        // Gives a stopped animation time to settle. The two readings 0.2 seconds apart then differ
        // just where something still moves.
        _host.RunFor(0.3);
        var (y, scale) = (owner.Transform.Position.Y, owner.Transform.LocalScale.X);
        _host.RunFor(0.2);

        var soars = action != "soar disabled";
        // Matches both the plain and the axis pulse being stopped. After the other actions the
        // pulse must go on, including the one that starts it again.
        var pulses = !action.EndsWith("stopped", StringComparison.Ordinal);
        Assert.Equal((soars, pulses), (owner.Transform.Position.Y != y, owner.Transform.LocalScale.X != scale));
    }

    [Theory]
    [InlineData("pulse")]
    [InlineData("pulse by axis")]
    public void A_pulse_destroyed_midway_leaves_its_object_at_rest(string kind)
    {
        var (pulse, scale) = Build(kind);
        pulse.StartAnimation();
        _host.RunFor(0.1);

        // Destroyed without a stop, so the component has to restore the scale itself. The half
        // second that follows would reveal a tween still running.
        Component.Destroy((Component)pulse);
        _host.RunFor(0.5);

        Assert.Equal(1f, scale());
    }

    [Fact]
    public void A_flash_blinks_while_enabled_and_holds_still_when_disabled()
    {
        var group = new SceneObject("hint").AddComponent<AlphaGroup>();
        var flash = group.SceneObject.AddComponent<FlashAnimation>(f => (f._canvasGroup, f._fadeTime) = (group, 0.5f));
        // The flash sets its group to transparent as soon as it is added, before a frame has run.
        Assert.Equal(0f, group.Alpha);

        _host.RunFor(0.5);
        Assert.Equal(1f, group.Alpha, Precision);
        // Half of a fade time past the peak, so the alpha is on its way down and well clear of
        // both ends.
        _host.RunFor(0.25);
        var held = group.Alpha;
        Assert.InRange(held, 0.1f, 0.9f);

        flash.Enabled = false;
        _host.RunFor(0.5);
        // Unlike the soar, a disabled flash keeps the value it had reached instead of returning to
        // rest.
        Assert.Equal(held, group.Alpha);
    }

    /// <summary>
    /// The probe reads the object at each call, so it can be kept and asked again as time passes.
    /// </summary>
    private static (IAnimation Animation, Func<float> Probe) Build(string kind)
    {
        var owner = new SceneObject(kind);
        switch (kind)
        {
            case "pulse":
                return (owner.AddComponent<ScaleAnimation>(), () => owner.Transform.LocalScale.X);
            case "pulse by axis":
                // The upper bounds are 1.1, 1.2 and 1.3, so reading 1.3 on Z shows that the axes
                // are not mixed up.
                return (AxisPulse(owner), () => owner.Transform.LocalScale.Z);
            case "group":
                var first = AxisPulse(new SceneObject("first", owner.Transform));
                var second = new SceneObject("second", owner.Transform).AddComponent<ScaleAnimation>();
                // The probed animation is placed last, so the test fails if the group starts or
                // stops just its first member.
                var group = owner.AddComponent<GroupAnimation>(g => g._collection = [second, first]);
                return (group, () => first.Transform.LocalScale.Z);
            case "alpha group fade":
                var alphaGroup = owner.AddComponent<AlphaGroup>();
                return (owner.AddComponent<FadeCanvasGroupAnimation>(f => f._canvasGroup = alphaGroup), () => alphaGroup.Alpha);
            // Takes the renderer fade, and would also take a misspelt kind without complaint.
            default:
                var renderer = owner.AddComponent<PrimitiveRenderer>();
                return (owner.AddComponent<FadeAnimation>(f => f._renderer = renderer), () => renderer.Alpha);
        }
    }

    private static AdvancedScaleAnimation AxisPulse(SceneObject owner) =>
        owner.AddComponent<AdvancedScaleAnimation>(a => (a._upperBound, a._lowerBound) = (new Vector3(1.1f, 1.2f, 1.3f), new Vector3(0.9f)));
}
