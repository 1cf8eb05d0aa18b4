using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>
/// Plays nothing, but keeps time like a device would: a stream plays for its clip's length (for
/// ever when looping) as frames pass, so what the game does with its sound can be checked headless.
/// Says once, when first asked to play, that the game runs silent.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public const string SilentMessage = "No audio device: the game runs silent.";

    private readonly List<Stream> _streams = new();
    private readonly string? _failure;
    private int _lastStream;
    private bool _hasSaidSilent;

    /// <param name="failure">Why the real device did not open, told in the one line this device logs.</param>
    public SilentAudioDevice(string? failure = null)
    {
        _failure = failure;
    }

    public int OneShotCount { get; private set; }

    public AudioClip? LastOneShot { get; private set; }

    public bool Open() => true;

    public void Close() => _streams.Clear();

    public int StartStream(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        SaySilentOnce();
        _streams.Add(new Stream(++_lastStream, clip, loop, volume));
        return _lastStream;
    }

    public void StopStream(int stream)
    {
        var index = IndexOf(stream);
        if (index >= 0)
            _streams.RemoveAt(index);
    }

    public void SetStreamVolume(int stream, float volume)
    {
        var index = IndexOf(stream);
        if (index >= 0)
            _streams[index] = _streams[index] with { Volume = volume };
    }

    public bool IsStreamPlaying(int stream) => IndexOf(stream) >= 0;

    /// <summary>The volume a playing stream was last given; 0 for one that does not play.</summary>
    public float GetStreamVolume(int stream)
    {
        var index = IndexOf(stream);
        return index >= 0 ? _streams[index].Volume : 0f;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        SaySilentOnce();
        OneShotCount++;
        LastOneShot = clip;
    }

    public void Update(float deltaTime)
    {
        for (var index = _streams.Count - 1; index >= 0; index--)
        {
            var stream = _streams[index];
            if (stream.Loop)
                continue;
            var played = stream.Played + deltaTime;
            if (played >= stream.Clip.Length)
                _streams.RemoveAt(index);
            else
                _streams[index] = stream with { Played = played };
        }
    }

    private int IndexOf(int stream)
    {
        for (var index = 0; index < _streams.Count; index++)
        {
            if (_streams[index].Id == stream)
                return index;
        }

        return -1;
    }

    private void SaySilentOnce()
    {
        if (_hasSaidSilent)
            return;
        _hasSaidSilent = true;
        Log.Info(_failure == null ? SilentMessage : $"{SilentMessage} ({_failure})");
    }

    private readonly record struct Stream(int Id, AudioClip Clip, bool Loop, float Volume, float Played = 0f);
}
