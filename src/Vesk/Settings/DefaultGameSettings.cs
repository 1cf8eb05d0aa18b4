using Engine;
using Engine.Diagnostics;

namespace Vesk.Settings;

/// <summary>Gives a scene that starts without a save the player's default settings.</summary>
public sealed class DefaultGameSettings : Component
{
    protected override void OnCreated()
    {
        var settings = GameSettings.Instance;
        if (settings == null)
        {
            Log.Warning("Default game settings found no game settings in the scene; nothing was set.");
            return;
        }

        settings.Init(default);
    }
}
