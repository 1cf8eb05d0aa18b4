namespace Engine.Audio;

/// <summary>
/// Where sound is heard. A stream plays one clip, once or looping, until stopped, and is known by the
/// number <see cref="StartStream"/> gives (never 0); one-shots play to their end and are forgotten.
/// Volumes run from 0 to 1. The engine calls <see cref="Update"/> once a frame with the frame's time.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Tells whether sound can be played; false makes the engine fall back to silence.</summary>
    bool Open();

    void Close();

    int StartStream(AudioClip clip, bool loop, float volume);

    void StopStream(int stream);

    void SetStreamVolume(int stream, float volume);

    bool IsStreamPlaying(int stream);

    void PlayOneShot(AudioClip clip, float volume);

    void Update(float deltaTime);
}
