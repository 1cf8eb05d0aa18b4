/*
 * Checks three sources of an on/off state: a switch set from code, one flipped by clicks on a
 * button, and one that follows an openable on its own scene object. Each test builds its scene on
 * a headless host and attaches the event log to Changed only afterwards, so the log holds just the
 * changes the test makes. Comparing the whole log catches missing and repeated announcements
 * alike.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Vesk.Common;
using Vesk.Switches;
using Vesk.Switches.Common;
using Vesk.Switches.States;

namespace Vesk.Tests.Switches;

public sealed class SwitchTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
    private readonly EventLog _log = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_switch_starts_on_and_announces_only_real_changes()
    {
        Switch music = null!;
        _host.BuildScene(() => music = new SceneObject("music").AddComponent<Switch>());
        music.Changed += _log.Of<bool>("Changed");

        // A new switch is already on, so this call is silent, as is the second false below. The
        // one step from true to false is logged.
        music.SetState(true);
        music.SetState(false);
        music.SetState(false);

        Assert.False(music.IsOn);
        Assert.Equal(["Changed(False)"], _log.Entries);
    }

    [Fact]
    public void Each_click_on_a_clicker_switch_flips_it()
    {
        ClickerSwitch clicker = null!;
        _host.BuildScene(() =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            var button = new SceneObject("sound", canvas.Transform).AddComponent<Button>();
            button.SceneObject.AddComponent<Image>();
            button.Rect.SizeDelta = new Vector2(200f, 100f);
            clicker = button.SceneObject.AddComponent<ClickerSwitch>(s => s._button = button);
        });
        clicker.Changed += _log.Of<bool>("Changed");

        // The button sits in the middle of the reference canvas.
        for (var click = 0; click < 2; click++)
        {
            _host.Input.Tap(960f, 540f);
            // Gives the tap frames to be handled before the next one, so that the two count as
            // separate clicks.
            _host.Steps(2);
        }

        Assert.Equal(["Changed(False)", "Changed(True)"], _log.Entries);
    }

    [Fact]
    public void An_openness_state_follows_the_openable_on_its_object()
    {
        Door door = null!;
        OpennessState state = null!;
        _host.BuildScene(() =>
        {
            var room = new SceneObject("room");
            door = room.AddComponent<Door>();
            state = room.AddComponent<OpennessState>();
        });
        Assert.False(state.IsOn);
        state.Changed += _log.Of<bool>("Changed");

        door.IsOpen = true;
        // A destroyed state must let go of its door. The step lets the destruction take effect
        // before the door closes; a state still subscribed would add Changed(False) to the log.
        Component.Destroy(state);
        _host.Step();
        door.IsOpen = false;

        Assert.Equal(["Changed(True)"], _log.Entries);
    }

    /// <summary>
    /// Openable for the test that passes both its property and its event on to one inner Openable,
    /// so setting IsOpen raises the event the state has subscribed to.
    /// </summary>
    private sealed class Door : Component, IOpenable
    {
        private readonly Openable _openable = new();

        public event Action<bool>? OpenChanged
        {
            add => _openable.OpenChanged += value;
            remove => _openable.OpenChanged -= value;
        }

        public bool IsOpen
        {
            get => _openable.IsOpen;
            set => _openable.IsOpen = value;
        }
    }
}
