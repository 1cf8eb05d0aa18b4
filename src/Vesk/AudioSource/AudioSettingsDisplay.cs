/*
 * Connects two optional switches to the audio service in both directions. OnCreated copies the
 * service's current flags into the switches, and while the component is enabled each switch change
 * goes back to the service.
 */
using Engine;
using Engine.Diagnostics;
using Vesk.Switches;

namespace Vesk.AudioSource;

/// <summary>The music and sound switches of the settings panel, shown from and written to the audio service.</summary>
public sealed class AudioSettingsDisplay : Component
{
    internal ClickerSwitch? _musicSwitch;
    internal ClickerSwitch? _soundSwitch;

    private Audio? _audio;

    protected override void OnCreated()
    {
        _audio = Audio.Instance;
        // Without a service the switches keep the state they had, and the null-conditional calls
        // in the handlers turn later changes into no-ops.
        if (_audio == null)
        {
            Log.Warning($"The audio settings on \"{Transform.Path}\" find no audio service.");
            return;
        }

        _musicSwitch?.SetState(_audio.IsPlayMusic);
        _soundSwitch?.SetState(_audio.IsPlaySound);
    }

    protected override void OnEnabled()
    {
        if (_musicSwitch != null)
            _musicSwitch.Changed += MusicSwitchOnChanged;
        if (_soundSwitch != null)
            _soundSwitch.Changed += SoundSwitchOnChanged;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled, so repeated disabling and enabling leaves one subscription per
        // switch, not a growing number.
        if (_musicSwitch != null)
            _musicSwitch.Changed -= MusicSwitchOnChanged;
        if (_soundSwitch != null)
            _soundSwitch.Changed -= SoundSwitchOnChanged;
    }

    private void MusicSwitchOnChanged(bool isOn) => _audio?.SetActiveMusic(isOn);

    private void SoundSwitchOnChanged(bool isOn) => _audio?.SetActiveSound(isOn);
}
