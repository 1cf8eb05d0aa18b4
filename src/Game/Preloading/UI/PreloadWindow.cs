using Engine;
using Engine.Interface;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tweens;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Preloading.UI;

/// <summary>
/// The cover over the start: it loads the hotel scene behind itself, fades its cover in, lets the
/// hotel in and, once the hotel has started, closes and takes the start-up root with it.
/// </summary>
public sealed class PreloadWindow : Window
{
    private const int GameSceneIndex = 1;
    private const float ActivationProgress = 0.9f;

    internal Image _background = null!;
    internal SceneObject _parent = null!;
    internal float _loadDelay = 1f;
    internal float _activationDelay = 0.25f;
    internal float _fadeDuration = 0.5f;
    internal PreloadFailureDisplay? _failureDisplay;

    private readonly Action _allowActivation;
    private SceneLoadOperation? _operation;
    private bool _isWaitingForScene;

    public PreloadWindow()
    {
        _allowActivation = AllowActivation;
    }

    public void Load() => StartRoutine(AsyncLoadGameScene());

    public IEnumerator<Wait> AsyncLoadGameScene()
    {
        yield return Wait.Seconds(_loadDelay);

        _operation = SceneRegistry.LoadAsync(GameSceneIndex);
        _operation.AllowActivation = false;
        if (_operation.IsDone)
            yield break;
        yield return Wait.NextFrame;

        while (_operation.Progress < ActivationProgress)
        {
            if (_operation.IsDone)
                yield break;
            if (_operation.Failure != null)
            {
                // The hotel will never come: the cover says so rather than waiting for good.
                _failureDisplay?.Show("The hotel could not be built: " + _operation.Failure + ".");
                yield break;
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(_activationDelay);

        Initializer.Initialized += OnSceneInitialized;
        _isWaitingForScene = true;
        _background.FadeTo(1f, _fadeDuration).OnComplete(_allowActivation);
    }

    public void OnSceneInitialized()
    {
        StopWaitingForScene();
        Closed += OnWindowClosed;
        Close();
    }

    public void OnWindowClosed(Window window)
    {
        ArgumentNullException.ThrowIfNull(window);
        window.Closed -= OnWindowClosed;
        Destroy(_parent);
    }

    protected override void OnDestroyed() => StopWaitingForScene();

    private void StopWaitingForScene()
    {
        if (!_isWaitingForScene)
            return;
        _isWaitingForScene = false;
        Initializer.Initialized -= OnSceneInitialized;
    }

    private void AllowActivation() => _operation!.AllowActivation = true;
}
