namespace Vesk.Saving;

/// <summary>A cloud back end that keeps a plain copy of the save; it answers through its events.</summary>
public interface ICloudSaveLoad
{
    event Action<SaveLoadState>? Saved;

    /// <summary>Carries the answer and the loaded copy, empty when there is none.</summary>
    event Action<SaveLoadState, string>? Loaded;

    void SetState(bool isActive);

    void Load();

    void Save(string data);
}
