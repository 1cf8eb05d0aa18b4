/*
 * Checks the three timed window animations: how long they take, what they do to panel,
 * transparency and input block, and how they cope with being reversed, hidden or destroyed midway.
 * AnimatedWindow.Build makes a window with the animation wired to its parts. Tests then advance
 * the host in fixed small steps, either for a set time with Run or until a log entry appears with
 * RunUntilEvent. The log in WindowWorld holds each event with the state the window had at that
 * moment.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.Tests.UI.Windows;

public sealed class WindowAnimationTests
{
    /// <summary>
    /// A fixed frame length keeps the measured times repeatable.
    /// </summary>
    private const float Step = 1f / 120f;

    [Theory]
    [InlineData("Centered", 0.195f)]
    [InlineData("Emergence", 0.275f)]
    [InlineData("Retractable", 0.2f)]
    public void Opened_and_Closed_follow_their_animation_with_input_blocked_meanwhile(string kind, float seconds)
    {
        using var world = new WindowWorld();
        var fixture = AnimatedWindow.Build(world, kind);
        var window = fixture.Window;

        window.Open();
        Assert.Equal(new[] { "Window Opening Opening" }, world.Events);
        Assert.True(window.SceneObject.ActiveSelf && fixture.Block.ActiveSelf);
        // Time is measured in whole steps, so 0.195 s is first reached after 24 steps, or 0.2 s.
        // The tolerance of 0.02 s is a little over two steps.
        Assert.Equal(seconds, RunUntilEvent(world, "Window Opened Open"), 0.02f);
        Assert.False(fixture.Block.ActiveSelf);

        world.Events.Clear();
        window.Close();
        Assert.Equal(new[] { "Window Closing Closing" }, world.Events);
        Assert.True(fixture.Block.ActiveSelf);
        Assert.Equal(seconds, RunUntilEvent(world, "Window Closed Close"), 0.02f);
        Assert.False(window.SceneObject.ActiveSelf || fixture.Block.ActiveSelf);
    }

    [Theory]
    [InlineData("Centered", true)]
    [InlineData("Centered", false)]
    [InlineData("Emergence", true)]
    [InlineData("Emergence", false)]
    [InlineData("Retractable", true)]
    [InlineData("Retractable", false)]
    public void A_window_turned_back_mid_animation_ends_as_last_asked_and_calls_back_once(string kind, bool reopens)
    {
        using var world = new WindowWorld();
        var fixture = AnimatedWindow.Build(world, kind);
        var window = fixture.Window;
        window.Open();
        if (reopens)
        {
            // One second outlasts the longest animation here, 0.275 s, so the window is fully open
            // before it is asked to close.
            Run(world, 1f);
            window.Close();
        }

        world.Events.Clear();
        // A tenth of a second is shorter than every animation tested, so the reversal falls in the
        // middle of one.
        Run(world, 0.1f);
        if (reopens)
            window.Open();
        else
            window.Close();
        Run(world, 1f);

        // The log was cleared after the first request, so it holds only the reversal. An end event
        // of the abandoned animation, such as Closed after a reopening, would appear here as an
        // extra entry.
        Assert.Equal(
            reopens ? ["Window Opening Opening", "Window Opened Open"] : ["Window Closing Closing", "Window Closed Close"],
            world.Events);
        Assert.Equal(reopens ? StateWindow.Open : StateWindow.Close, window.State);
        Assert.Equal((reopens, false), (window.SceneObject.ActiveSelf, fixture.Block.ActiveSelf));
        // The activity's list must agree with the final state, or the back key would act on the
        // wrong window.
        Assert.Equal(reopens, world.Activity._windows.Contains(window));
    }

    [Theory]
    [InlineData("Centered", true)]
    [InlineData("Centered", false)]
    [InlineData("Emergence", true)]
    [InlineData("Emergence", false)]
    [InlineData("Retractable", true)]
    [InlineData("Retractable", false)]
    public void A_window_destroyed_or_hidden_mid_animation_frees_input_and_raises_nothing_more(string kind, bool destroys)
    {
        using var world = new WindowWorld();
        var fixture = AnimatedWindow.Build(world, kind);
        fixture.Window.Open();
        Run(world, 0.1f);
        world.Events.Clear();

        if (destroys)
            Component.Destroy(fixture.Window.SceneObject);
        else
            fixture.Window.SceneObject.SetActive(false);
        // Runs well past the animation's normal end, where a callback left behind would have
        // fired.
        Run(world, 1f);

        Assert.Empty(world.Events);
        // The block hangs under the canvas, not under the window, so it does not vanish with the
        // window and the animation has to switch it off itself.
        Assert.False(fixture.Block.ActiveSelf);
    }

    [Fact]
    public void The_centred_panel_grows_from_half_past_full_size_and_settles_then_shrinks_back()
    {
        using var world = new WindowWorld();
        var fixture = AnimatedWindow.Build(world, "Centered");
        var panel = fixture.Panel.Transform;

        fixture.Window.Open();
        // Opening starts with a depth scale of 0, while closing ends at 0.5 on all three axes, so
        // the two ends are not the same vector.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), panel.LocalScale);
        // The growth to 1.05 takes 0.15 s, and the remaining 0.045 s of the 0.195 s bring the
        // panel back to 1.
        Run(world, 0.15f);
        Assert.Equal(1.05f, panel.LocalScale.X, 0.01f);
        Assert.Equal(1.05f, panel.LocalScale.Z, 0.01f);
        RunUntilEvent(world, "Window Opened Open");
        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal(1f, fixture.Group.Alpha, 0.05f);

        fixture.Window.Close();
        // Closing runs the other way, first swelling to 1.05 and then shrinking. 0.045 s is 5.4
        // steps, rounded to 5, hence the tolerance on the scale.
        Run(world, 0.045f);
        Assert.Equal(1.05f, panel.LocalScale.X, 0.01f);
        RunUntilEvent(world, "Window Closed Close");
        Assert.Equal(new Vector3(0.5f), panel.LocalScale);
    }

    [Fact]
    public void The_retractable_panel_rises_its_own_height_while_fading_in_and_drops_back_easing_in()
    {
        using var world = new WindowWorld();
        var fixture = AnimatedWindow.Build(world, "Retractable");
        var panel = fixture.Panel;

        fixture.Window.Open();
        Assert.Equal((0f, 0f), (panel.AnchoredPosition.Y, fixture.Group.Alpha));
        Run(world, 0.1f);
        // Halfway through the 0.2 s only a position strictly between the ends is required, so the
        // test does not fix the easing of the rise.
        Assert.InRange(panel.AnchoredPosition.Y, 1f, 299f);
        Assert.InRange(fixture.Group.Alpha, 0.01f, 0.99f);
        RunUntilEvent(world, "Window Opened Open");
        // 300 is the panel's height as set in AnimatedWindow.Build.
        Assert.Equal(300f, panel.AnchoredPosition.Y);

        fixture.Window.Close();
        Run(world, 0.1f);
        // Quadratic ease-in has covered a quarter of the way at half time.
        Assert.Equal(225f, panel.AnchoredPosition.Y, 8f);
        RunUntilEvent(world, "Window Closed Close");
        Assert.Equal((0f, 0f), (panel.AnchoredPosition.Y, fixture.Group.Alpha));
    }

    /// <summary>
    /// Rounding rather than truncating keeps float error from losing a step: 0.1 s must give 12
    /// steps even if the division yields slightly less.
    /// </summary>
    private static void Run(WindowWorld world, float seconds) => world.Host.Steps((int)MathF.Round(seconds / Step), Step);

    /// <summary>
    /// Returns the time stepped until the entry is in the log, and 0 if it is there already, so
    /// older entries of the same text must be cleared first.
    /// </summary>
    private static float RunUntilEvent(WindowWorld world, string entry)
    {
        var elapsed = 0f;
        while (!world.Events.Contains(entry))
        {
            // Ends the loop with a readable failure when the event never comes.
            Assert.True(elapsed < 2f, $"no \"{entry}\" within 2 s");
            world.Host.Step(Step);
            elapsed += Step;
        }

        return elapsed;
    }

    private sealed record AnimatedWindow(TestWindow Window, InterfaceRect Panel, AlphaGroup Group, SceneObject Block)
    {
        public static AnimatedWindow Build(WindowWorld world, string kind)
        {
            // Any kind other than the first two gets the retractable animation.
            var window = kind switch
            {
                "Centered" => world.Window<TestWindow, CenteredWindowAnimation>("Window"),
                "Emergence" => world.Window<TestWindow, EmergenceWindowAnimation>("Window"),
                _ => world.Window<TestWindow, RetractableWindowAnimation>("Window"),
            };
            var group = window.SceneObject.AddComponent<AlphaGroup>();
            var panel = new SceneObject("Panel", window.Transform).AddComponent<InterfaceRect>();
            panel.SizeDelta = new Vector2(600f, 300f);
            // Placed beside the window under the canvas and switched off, so that a test can see
            // the animation switch it on and off.
            var block = new SceneObject("Block", world.Canvas);
            block.SetActive(false);
            // The animation's fields must be filled before the first Open. The emergence animation
            // takes no panel, as it moves none.
            switch (window.GetComponent<IWindowAnimation>())
            {
                case CenteredWindowAnimation centered:
                    (centered._mainPanel, centered._canvasGroup, centered._blockPanel) = (panel.Transform, group, block);
                    break;
                case EmergenceWindowAnimation emergence:
                    (emergence._canvasGroup, emergence._blockPanel) = (group, block);
                    break;
                case RetractableWindowAnimation retractable:
                    (retractable._mainPanel, retractable._canvasGroup, retractable._blockPanel) = (panel, group, block);
                    break;
            }

            return new AnimatedWindow(window, panel, group, block);
        }
    }
}
