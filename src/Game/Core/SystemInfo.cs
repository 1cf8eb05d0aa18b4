using Engine.Clocks;
using Game.Core.Data;

namespace Game.Core;

/// <summary>The install information of the loaded game: its identity, when it was saved, play time and rating.</summary>
public class SystemInfo
{
    public const int BundleVersionCode = 1;

    public readonly string? Guid;

    /// <summary>File time of the save this run was loaded from; saving does not change it.</summary>
    public readonly long DateSaved;

    public readonly int FPS;

    private readonly TotalPlayTime _totalPlayTime;

    public SystemInfo(SystemInfoStateData data)
    {
        Guid = data.Guid;
        DateSaved = data.DateSaved;
        IsGameRated = data.IsGameRated;
        FPS = data.FPS;
        _totalPlayTime = new TotalPlayTime(data.TotalPlayTime);
    }

    public bool IsGameRated { get; private set; }

    public long TotalPlayTime => _totalPlayTime.Time;

    public void OnGameRated() => IsGameRated = true;

    /// <summary>The record as of now: play time brought up to date and the moment of the save stamped.</summary>
    public SystemInfoStateData GetStateData() => GetStateData(_totalPlayTime.GetTime());

    /// <summary>The record with the play time as last counted, leaving the count as it stands: for a save that is never written.</summary>
    internal SystemInfoStateData PeekStateData() => GetStateData(_totalPlayTime.Time);

    private SystemInfoStateData GetStateData(long totalPlayTime) => new()
    {
        BundleVersionCode = BundleVersionCode,
        IsNew = false,
        Guid = Guid,
        DateSaved = WallClock.Now.ToFileTime(),
        TotalPlayTime = totalPlayTime,
        IsGameRated = IsGameRated,
        FPS = FPS,
    };
}
