namespace Vesk.AudioSource;

/// <summary>The kinds of one-shot sound; the scene's clip table names them by number.</summary>
public enum SoundType
{
}
