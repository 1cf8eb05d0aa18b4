using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>Plays short sounds once each, over one another, at the player's volume times the call's.</summary>
public sealed class SoundPlayer : Component
{
    private float _volume = 1f;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = ClampVolume(value);
    }

    /// <summary>Plays the clip to its end; a player that is not active and enabled plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null)
        {
            Log.Warning($"A sound on \"{Transform.Path}\" has no clip to play.");
            return;
        }

        if (!IsActiveAndEnabled)
            return;
        SceneObject.Loop.Context.AudioSystem.PlayOneShot(clip, ClampVolume(volume * _volume));
    }

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
