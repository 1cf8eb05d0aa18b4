using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Sound through Raylib's audio device. Streams (music, loops) are fed from their clip a chunk at a
/// time (see <see cref="StreamFeed"/>); one-shots are sounds made once per clip, with a few copies so
/// quick repeats overlap instead of cutting each other off.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    // Each half of a stream's buffer; the half not playing is full after every frame, so music carries on
    // through a frame held up for as long as one half lasts (about 0.56 s at 44.1 kHz). One-shots are
    // sounds, not streams, and start at once whatever this size.
    private const int ChunkFrames = 24_576;
    private const int CopiesPerClip = 4;

    private readonly List<Stream> _streams = new();
    private readonly Dictionary<AudioClip, OneShot> _oneShots = new();
    private readonly float[] _chunk = new float[ChunkFrames];
    private int _lastStream;
    private bool _isOpen;

    public bool Open()
    {
        // A machine without sound says so in the game's one line; the libraries' own attempts stay quiet.
        var isSilenced = SoundLibraryErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _isOpen = Raylib.IsAudioDeviceReady();
        if (_isOpen && isSilenced)
            SoundLibraryErrors.Restore();
        if (_isOpen)
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        return _isOpen;
    }

    public void Close()
    {
        if (!_isOpen)
            return;
        foreach (var stream in _streams)
            Raylib.UnloadAudioStream(stream.Output);
        _streams.Clear();
        foreach (var oneShot in _oneShots.Values)
            oneShot.Unload();
        _oneShots.Clear();
        Raylib.CloseAudioDevice();
        _isOpen = false;
    }

    /// <exception cref="InvalidOperationException">Raylib could not make the stream; the engine then goes on silent.</exception>
    public int StartStream(AudioClip clip, bool loop, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var output = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(output))
            throw new InvalidOperationException($"The audio device could not make a stream for {clip.Name}.");
        var stream = new Stream(++_lastStream, new StreamFeed(clip, loop), output);
        Raylib.SetAudioStreamVolume(output, Math.Clamp(volume, 0f, 1f));
        // Both halves of the stream's buffer are filled before it starts, so it never begins on silence.
        Feed(stream);
        Feed(stream);
        Raylib.PlayAudioStream(output);
        _streams.Add(stream);
        return stream.Id;
    }

    public void StopStream(int stream)
    {
        var index = IndexOf(stream);
        if (index < 0)
            return;
        Raylib.UnloadAudioStream(_streams[index].Output);
        _streams.RemoveAt(index);
    }

    public void SetStreamVolume(int stream, float volume)
    {
        var index = IndexOf(stream);
        if (index >= 0)
            Raylib.SetAudioStreamVolume(_streams[index].Output, Math.Clamp(volume, 0f, 1f));
    }

    public bool IsStreamPlaying(int stream) => IndexOf(stream) >= 0;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.SampleCount == 0)
            return;
        if (!_oneShots.TryGetValue(clip, out var oneShot))
        {
            oneShot = OneShot.Load(clip);
            _oneShots.Add(clip, oneShot);
        }

        oneShot.Play(Math.Clamp(volume, 0f, 1f));
    }

    public void Update(float deltaTime)
    {
        for (var index = _streams.Count - 1; index >= 0; index--)
        {
            var stream = _streams[index];
            while (!stream.Feed.HasEnded && Raylib.IsAudioStreamProcessed(stream.Output))
                Feed(stream);
            if (!stream.Feed.HasEnded)
                continue;
            Raylib.UnloadAudioStream(stream.Output);
            _streams.RemoveAt(index);
        }
    }

    private unsafe void Feed(Stream stream)
    {
        if (!stream.Feed.Fill(_chunk))
            return;
        fixed (float* chunk = _chunk)
            Raylib.UpdateAudioStream(stream.Output, chunk, ChunkFrames);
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

    private sealed class Stream(int id, StreamFeed feed, AudioStream output)
    {
        public int Id { get; } = id;

        public StreamFeed Feed { get; } = feed;

        public AudioStream Output { get; } = output;
    }

    private sealed class OneShot
    {
        private readonly Sound _sound;
        private readonly Sound[] _copies;
        private int _next;

        private OneShot(Sound sound, Sound[] copies)
        {
            _sound = sound;
            _copies = copies;
        }

        public static unsafe OneShot Load(AudioClip clip)
        {
            Sound sound;
            fixed (float* samples = clip.Samples.Span)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.SampleCount,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = samples,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }

            var copies = new Sound[CopiesPerClip];
            copies[0] = sound;
            for (var index = 1; index < copies.Length; index++)
                copies[index] = Raylib.LoadSoundAlias(sound);
            return new OneShot(sound, copies);
        }

        public void Play(float volume)
        {
            var copy = _copies[_next];
            _next = (_next + 1) % _copies.Length;
            Raylib.SetSoundVolume(copy, volume);
            Raylib.PlaySound(copy);
        }

        public void Unload()
        {
            for (var index = 1; index < _copies.Length; index++)
                Raylib.UnloadSoundAlias(_copies[index]);
            Raylib.UnloadSound(_sound);
        }
    }
}
