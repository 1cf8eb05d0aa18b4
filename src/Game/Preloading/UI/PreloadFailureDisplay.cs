using Engine;
using Engine.Interface;
using Game.Core;

namespace Preloading.UI;

/// <summary>Shows on the cover why the game or the hotel could not be built, so a broken start does not look like a hang.</summary>
public sealed class PreloadFailureDisplay : Component
{
    internal Label _failureDisplay = null!;

    private GameInfo? _gameInfo;

    protected override void OnCreated()
    {
        _gameInfo = GameInfo.Instance;
        if (_gameInfo == null)
            return;

        Show(_gameInfo.LoadFailure);
        _gameInfo.LoadFailed += GameInfoOnLoadFailed;
    }

    protected override void OnDestroyed() => _gameInfo?.LoadFailed -= GameInfoOnLoadFailed;

    private void GameInfoOnLoadFailed(string failure) => Show(failure);

    /// <summary>Puts a reason the game cannot go on on the cover.</summary>
    public void Show(string? failure) => _failureDisplay.Text = failure ?? string.Empty;
}
