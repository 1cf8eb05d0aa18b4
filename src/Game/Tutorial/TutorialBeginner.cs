using Engine;
using Game.Core;
using Game.Tutorial.Common;
using Vesk.Initialization;

namespace Game.Tutorial;

/// <summary>
/// The root of the tutorial: it starts once the hotel has started, or finishes at once when the save
/// says the tutorial was done; finishing starts the clock, marks the save and removes the tutorial.
/// </summary>
public sealed class TutorialBeginner : SequenceTutorial, IThreadInitiation
{
    internal SwitchActiveData[] _switches = Array.Empty<SwitchActiveData>();

    private bool _isFinished;

    public void Init()
    {
        var gameInfo = GameInfo.Instance;
        if (gameInfo != null)
            Init(gameInfo);
        Initializer.Initialized += InitializerOnInitialized;
    }

    public override bool IsCompleted() =>
        !SceneObject.ActiveInHierarchy || _gameInfo?.TutorialInfo?.IsTutorialCompleted != false;

    public override void StartTutorial()
    {
        foreach (var data in _switches)
            data.Switch?.SetState(data.IsOn);
        base.StartTutorial();
    }

    public override void FinishTutorial()
    {
        if (_isFinished)
            return;

        _isFinished = true;
        _gameInfo?.World?.WorldTime.Start();
        _gameInfo?.TutorialInfo?.SetComplete();
        foreach (var data in _switches)
            data.Switch?.SetState(!data.IsOn);
        RaiseCompleted();
        Destroy(SceneObject);
    }

    protected override void OnDestroyed() => Initializer.Initialized -= InitializerOnInitialized;

    private void InitializerOnInitialized()
    {
        Initializer.Initialized -= InitializerOnInitialized;
        if (IsDestroyed)
            return;

        if (IsCompleted())
            FinishTutorial();
        else
            StartTutorial();
    }
}
