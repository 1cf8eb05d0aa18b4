/*
 * Checks that decorations attached to a window animate only while it is open. Two recording
 * animations and the group that drives them sit on a child of the window, and both write to one
 * shared list, so the list shows the order of calls across them as well as their number.
 */
using Engine;
using Vesk.Animations.Common;
using Vesk.UI.Windows.Animations;

namespace Vesk.Tests.UI.Windows;

public sealed class WindowGroupAnimationsTests
{
    [Fact]
    public void Its_animations_start_when_it_is_created_and_on_every_opening_and_stop_on_every_closing()
    {
        using var world = new WindowWorld();
        var window = world.Window<TestWindow, InstantWindowAnimation>("Shop");
        var log = new List<string>();
        var decoration = new SceneObject("Sparkles", window.Transform);
        decoration.AddComponent<RecordingAnimation>(animation => (animation.Tag, animation.Log) = ("Glow", log));
        decoration.AddComponent<RecordingAnimation>(animation => (animation.Tag, animation.Log) = ("Bob", log));
        // Added after both recorders, on the same object, and pointed at the window whose openings
        // and closings it follows.
        decoration.AddComponent<WindowGroupAnimations>(group => group._window = window);

        window.Open();
        window.Close();
        window.Open();

        // The first opening must give only one pair of starts, although the group also starts its
        // animations on creation.
        Assert.Equal(new[] { "Glow start", "Bob start", "Glow stop", "Bob stop", "Glow start", "Bob start" }, log);
    }

    private sealed class RecordingAnimation : Component, IAnimation
    {
        public string Tag = "";
        /// <summary>
        /// Has to be set while the component is being added, since a start call would otherwise
        /// meet null.
        /// </summary>
        public List<string> Log = null!;

        public void StartAnimation() => Log.Add($"{Tag} start");

        public void StopAnimation() => Log.Add($"{Tag} stop");
    }
}
