using Engine;
using Engine.Clocks;
using Game.Core;
using Game.Core.World;
using Game.UI.Windows;
using Vesk.Initialization;

namespace Game.UI;

/// <summary>
/// Asks for a rating when the player starts opening one of a few guest rooms, at most once every
/// twenty minutes of the wall clock and never once the game is rated.
/// </summary>
public sealed class RateGameObserver : Component, IThreadInitiation
{
    private const double _differenceBetweenQuery = 1200;

    // The first ask may come ten seconds after start-up.
    private const double FirstQueryDelay = 10;

    internal RateGameWindow _rateGameWindow = null!;
    internal List<int> _targetRooms = [];

    private readonly Action _openingOnStarted;
    private readonly Action _windowOnRated;
    private DateTime _lastQuery;
    private GameInfo? _gameInfo;
    private HotelState? _buildingState;
    private bool _isFollowingWindow;

    public RateGameObserver()
    {
        _openingOnStarted = OpeningOnStarted;
        _windowOnRated = WindowOnRated;
    }

    public void Init()
    {
        _gameInfo = GameInfo.Instance;
        _buildingState = HotelState.Instance;
        if (_gameInfo == null || _buildingState == null || _gameInfo.SystemInfo.IsGameRated)
            return;

        _lastQuery = WallClock.Now.AddSeconds(FirstQueryDelay - _differenceBetweenQuery);
        foreach (var guestRoom in _buildingState.HotelRooms)
        {
            if (!guestRoom.IsOpen && _targetRooms.Contains(guestRoom.Id))
                guestRoom.RoomState.Improvement.Upgrade.UpgradeTimer.Started += _openingOnStarted;
        }
    }

    protected override void OnEnabled()
    {
        if (_rateGameWindow == null || _isFollowingWindow)
            return;
        _rateGameWindow.Rated += _windowOnRated;
        _isFollowingWindow = true;
    }

    protected override void OnDisabled()
    {
        if (!_isFollowingWindow)
            return;
        _rateGameWindow.Rated -= _windowOnRated;
        _isFollowingWindow = false;
    }

    private void OpeningOnStarted()
    {
        var now = WallClock.Now;
        if ((now - _lastQuery).TotalSeconds < _differenceBetweenQuery || _gameInfo!.SystemInfo.IsGameRated)
            return;
        _lastQuery = now;
        _rateGameWindow.Open();
    }

    private void WindowOnRated() => _gameInfo?.SystemInfo.OnGameRated();
}
