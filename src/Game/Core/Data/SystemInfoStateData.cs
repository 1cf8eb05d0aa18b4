namespace Game.Core.Data;

/// <summary>The install information of a saved game.</summary>
public struct SystemInfoStateData
{
    public int BundleVersionCode;
    public bool IsNew;
    public string? Guid;

    /// <summary>File time of the local moment the record was built.</summary>
    public long DateSaved;

    /// <summary>Whole seconds played.</summary>
    public long TotalPlayTime;
    public bool IsGameRated;
    public int FPS;
}
