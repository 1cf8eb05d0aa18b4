namespace Vesk.Saving;

/// <summary>A cloud back end without any storage: every load finds nothing, every save goes nowhere.</summary>
public sealed class EmptyCloudSaveLoad : ICloudSaveLoad
{
    // It never answers a save, so it keeps no listeners for one.
    public event Action<SaveLoadState>? Saved
    {
        add { }
        remove { }
    }

    public event Action<SaveLoadState, string>? Loaded;

    public void SetState(bool isActive)
    {
    }

    public void Load() => Loaded?.Invoke(SaveLoadState.AuthenticationError, string.Empty);

    public void Save(string data)
    {
    }
}
