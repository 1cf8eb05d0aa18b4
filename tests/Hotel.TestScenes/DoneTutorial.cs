using Game.Core;

namespace Hotel.TestScenes;

/// <summary>
/// Marks the tutorial finished as soon as the started game is loaded, so a test of a new game finds
/// the hotel free to tap instead of the tutorial's dialogs and blocked screen.
/// </summary>
public static class DoneTutorial
{
    /// <summary>Call after the start-up scene is loaded and before the hotel starts.</summary>
    public static void Mark()
    {
        var info = GameInfo.Instance ?? throw new InvalidOperationException("The game is not started.");
        if (info.IsLoaded)
        {
            info.TutorialInfo.SetComplete();
            return;
        }

        void OnLoaded()
        {
            info.Loaded -= OnLoaded;
            info.TutorialInfo.SetComplete();
        }

        info.Loaded += OnLoaded;
    }
}
