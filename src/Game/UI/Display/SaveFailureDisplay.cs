using Engine;
using Engine.Interface;
using Game.Core;
using Game.Core.Saving;

namespace Game.UI.Display;

/// <summary>
/// A small notice over the field while the game's saves fail, with the reason, so a player never plays
/// on believing the progress is kept; it goes once a save succeeds again.
/// </summary>
public sealed class SaveFailureDisplay : Component
{
    internal SceneObject _notice = null!;
    internal Label _text = null!;

    private SavingGame? _saver;

    protected override void OnCreated()
    {
        // A hotel started without the save flow has nothing to tell.
        _saver = GameInfo.Instance?.SceneObject.GetComponent<SavingGame>();
        if (_saver != null)
            _saver.FailureChanged += SaverOnFailureChanged;
        Render();
    }

    protected override void OnDestroyed() => _saver?.FailureChanged -= SaverOnFailureChanged;

    private void SaverOnFailureChanged(SavingGame saver) => Render();

    private void Render()
    {
        var failure = _saver?.Failure;
        _notice.SetActive(failure != null);
        if (failure != null)
            _text.Text = "Progress is not being saved: " + failure + ".";
    }
}
