using Vesk.Saving;

namespace Vesk.GooglePlay;

/// <summary>The game-services cloud save. The player is never signed in here, so every request is refused at once.</summary>
public sealed class CloudSave : ICloudSaveLoad
{
    private bool _isActive;

    public event Action<SaveLoadState>? Saved;

    public event Action<SaveLoadState, string>? Loaded;

    public void SetState(bool isActive) => _isActive = isActive;

    public void Load() => Loaded?.Invoke(SaveLoadState.AuthenticationError, string.Empty);

    public void Save(string data) => Saved?.Invoke(SaveLoadState.AuthenticationError);
}
