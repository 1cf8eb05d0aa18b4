using Engine;
using Engine.Diagnostics;

namespace Vesk.AudioSource;

/// <summary>Starts the music when its scene comes up, unless it already plays.</summary>
public sealed class MusicLauncher : Component
{
    protected override void OnCreated()
    {
        var audio = Audio.Instance;
        if (audio == null)
        {
            Log.Warning($"The music launcher on \"{Transform.Path}\" finds no audio service.");
            return;
        }

        if (!audio.IsPlayingMusic)
            audio.PlayMusic();
    }
}
