/*
 * Tests which elements make TapOnButton play its click. The constructor puts in a
 * SilentAudioDevice, builds the settings and sound components, and lays out four elements that
 * _elements keeps by name. Each case taps the middle of one element, steps a few frames and reads
 * the device's count of one-shots.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Interface;
using Vesk.AudioSource;
using Vesk.Settings;
using Vesk.UI;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI;

public sealed class TapOnButtonTests : IDisposable
{
    private readonly InterfaceWorld _world = new();
    private readonly SilentAudioDevice _device = new();
    private readonly Dictionary<string, InterfaceRect> _elements = [];

    public TapOnButtonTests()
    {
        // Put in before the scene is built, so the sound components work with this device from the
        // start.
        _world.Host.Context.AudioSystem.UseDevice(_device);
        _world.Build(root =>
        {
            var settings = root.AddComponent<GameSettings>();
            // Sound must be on for the click to be played at all, while music is kept off.
            settings.Init(new GameSettingsData { IsInitialized = true, FPS = 60, IsMusicOn = false, IsSoundOn = true });
            var sound = root.AddComponent<SoundPlayer>();
            root.AddComponent<Audio>(audio => audio._audioSourceSound = sound);
            // One TapOnButton on the root covers the elements below it; none of them has its own.
            root.AddComponent<TapOnButton>(tap => tap._clip = ClipSynthesizer.CreateClick());

            Element(root, "Button", 0f).SceneObject.AddComponent<Button>();
            Element(root, "Toggle", 1f).SceneObject.AddComponent<Toggle>();
            var disabled = Element(root, "Disabled", 2f).SceneObject.AddComponent<Button>();
            disabled.Interactable = false;
            Element(root, "Panel", 3f);
        });
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Button", 1)]
    [InlineData("Toggle", 1)]
    [InlineData("Disabled", 0)]
    [InlineData("Panel", 0)]
    public void A_press_on_a_button_or_a_toggle_clicks_once(string element, int clicks)
    {
        var center = _elements[element].ScreenRect.Center;

        _world.Host.Input.Tap(center.X, center.Y);
        // One frame more than the two a tap takes, leaving room for a doubled click to be counted.
        _world.Host.Steps(3);

        Assert.Equal(clicks, _device.OneShotCount);
    }

    /// <summary>
    /// Columns are 250 apart from -400 and 200 wide, so column 2 is centred at 100 and neighbours
    /// keep a gap of 50.
    /// </summary>
    private InterfaceRect Element(SceneObject root, string name, float column)
    {
        var rect = Child(root, name).AddComponent<InterfaceRect>(rect =>
            (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2((column * 250f) - 400f, 0f), new Vector2(200f, 80f)));
        rect.SceneObject.AddComponent<Image>();
        _elements[name] = rect;
        return rect;
    }
}
