namespace Engine.Platform;

/// <summary>What became of a run's claim on its save folder.</summary>
public enum DataFolderState
{
    /// <summary>The folder is there, writable, and held by this run.</summary>
    Claimed,

    /// <summary>Another running copy of the game holds the folder.</summary>
    InUse,

    /// <summary>The folder cannot be created or written.</summary>
    Unusable,
}
