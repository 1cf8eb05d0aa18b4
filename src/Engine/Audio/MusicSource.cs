using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>Plays one clip as a stream, looping by default; disabling the source stops it.</summary>
public sealed class MusicSource : Component
{
    private int _stream;
    private int _streamGeneration;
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
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_stream != 0)
                Audio.SetStreamVolume(_streamGeneration, _stream, _volume);
        }
    }

    public bool IsPlaying => _stream != 0 && Audio.IsStreamPlaying(_streamGeneration, _stream);

    private AudioSystem Audio => SceneObject.Loop.Context.AudioSystem;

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

        _stream = Audio.StartStream(Clip, Loop, _volume);
        _streamGeneration = Audio.Generation;
    }

    public void Stop()
    {
        if (_stream == 0)
            return;
        Audio.StopStream(_streamGeneration, _stream);
        _stream = 0;
    }

    protected override void OnDisabled() => Stop();
}
