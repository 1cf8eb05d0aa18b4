/*
 * Forwards the device calls to an inner SilentAudioDevice, which tests read through Silent for
 * one-shot results. StartStream alone does extra work, since restarting a track would otherwise
 * leave no trace in what plays.
 */
using Engine.Audio;

namespace Vesk.Tests.AudioSource;

/// <summary>The silent device, also counting the streams started so a restarted track shows.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    public SilentAudioDevice Silent { get; } = new();

    public int StreamsStarted { get; private set; }

    public bool Open() => Silent.Open();

    public void Close() => Silent.Close();

    public int StartStream(AudioClip clip, bool loop, float volume)
    {
        // Counts requests before forwarding them; StopStream never lowers the number, so a stop
        // followed by a start shows as 2.
        StreamsStarted++;
        return Silent.StartStream(clip, loop, volume);
    }

    public void StopStream(int stream) => Silent.StopStream(stream);

    public void SetStreamVolume(int stream, float volume) => Silent.SetStreamVolume(stream, volume);

    public bool IsStreamPlaying(int stream) => Silent.IsStreamPlaying(stream);

    public void PlayOneShot(AudioClip clip, float volume) => Silent.PlayOneShot(clip, volume);

    public void Update(float deltaTime) => Silent.Update(deltaTime);
}
