/*
 * Runs a TutorialBeginner with a single step on a save whose completed flag is set or clear, and
 * checks that both end with the flag set and the tutorial object destroyed.
 */
using Engine;
using Game.Core.Saving;
using Game.Tests.Fixtures;
using Game.Tutorial;
using Game.Tutorial.Parts;
using Vesk.Initialization;

namespace Game.Tests.Tutorial;

public sealed class TutorialSaveTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_completed_save_finishes_the_tutorial_at_once_and_a_new_game_runs_it_to_the_completed_flag(bool savedCompleted)
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var data = StartingSavedData.GetData();
        // Set before GameInfo.Init, which loads the state from this data.
        data.TutorialInfo.IsTutorialCompleted = savedCompleted;
        scene.GameInfo.Init(data);
        var root = new SceneObject("Tutorial");
        var step = new SceneObject("Lock", root.Transform).AddComponent<LockedWindowPart>();
        var started = 0;
        // Counts completions of the step: 1 when a new game runs it, 0 when a completed save
        // passes it over.
        step.Completed += _ => started++;
        var beginner = root.AddComponent<TutorialBeginner>(b => b._parts = [step]);

        beginner.Init();
        new SceneObject("Startup").AddComponent<Initializer>().Init();
        scene.Host.Steps(3);

        Assert.Equal(savedCompleted ? 0 : 1, started);
        Assert.True(scene.GameInfo.TutorialInfo.IsTutorialCompleted);
        Assert.True(root.IsDestroyed);
        // Reads the flag back from the data produced for saving, not just from the live state.
        Assert.True(scene.GameInfo.GetStateData().TutorialInfo.IsTutorialCompleted);
    }
}
