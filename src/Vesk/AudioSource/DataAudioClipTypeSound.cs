using Engine.Audio;

namespace Vesk.AudioSource;

/// <summary>One entry of the clip table: the clip played for a sound type.</summary>
public sealed class DataAudioClipTypeSound
{
    public AudioClip? AudioClip;
    public SoundType Type;
}
