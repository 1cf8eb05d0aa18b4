using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>Plays one clip as a stream, looping by default; disabling the source stops it.</summary>
public sealed class MusicSource : Component
{
    private int _stream;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when the clip starts to play.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>From 0 to 1; a playing stream follows at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_stream != 0)
                Device.SetStreamVolume(_stream, _volume);
        }
    }

    public bool IsPlaying => _stream != 0 && Device.IsStreamPlaying(_stream);

    private IAudioDevice Device => SceneObject.Loop.Context.AudioSystem.Device;

    /// <summary>Plays the clip from its start, also when it was already playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
        {
            Log.Warning($"Music on \"{Transform.Path}\" has no clip to play.");
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Music on \"{Transform.Path}\" is not active and does not play.");
            return;
        }

        _stream = Device.StartStream(Clip, Loop, _volume);
    }

    public void Stop()
    {
        if (_stream == 0)
            return;
        Device.StopStream(_stream);
        _stream = 0;
    }

    protected override void OnDisabled() => Stop();
}
