/*
 * Fixes the order in which components hear of their creation, activation, frames and destruction.
 * Tests hand a shared journal to NoticeRecorder components, act on their objects and compare the
 * journal with the expected list. Changes of activation are heard at once, while the first frame
 * and the notices after Destroy wait for the host to move on, so the place of each Step decides
 * what the journal may hold. Some tests use the nested components to change the tree or throw
 * during a notice, then check that other objects and components still get their turn.
 */
using Engine.Scenes;
using Engine.Headless;
using Engine.Tests.Fixtures;

namespace Engine.Tests;

public class ComponentNoticeTests
{
    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneObject? thing = null;
        host.BuildScene(() =>
        {
            thing = new SceneObject("thing");
            // The callback runs ahead of the first notice, so c:created already lands in the
            // shared journal.
            thing.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        });
        // Building the scene runs no frame, so c:started and c:frame are still to come.
        Assert.Equal(new[] { "c:created", "c:enabled" }, journal);

        host.Steps(2);
        host.Pause();
        host.Resume();
        Component.Destroy(thing!);
        host.Step();
        // The object is gone by now, so no c:quitting may appear in the list below.
        host.Quit();

        Assert.Equal(new[]
        {
            "c:created", "c:enabled",
            "c:started", "c:frame", "c:late",
            "c:frame", "c:late",
            "c:paused", "c:resumed",
            "c:disabled", "c:destroyed",
        }, journal);
    }

    [Fact]
    public void An_object_created_inactive_hears_created_at_its_first_activation()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var thing = new SceneObject("thing");
        thing.SetActive(false);
        thing.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        host.Step();
        Assert.Empty(journal);

        thing.SetActive(true);
        host.Step();
        // Off and on again with no step between: both are heard at once, and neither created nor
        // started is repeated.
        thing.SetActive(false);
        thing.SetActive(true);

        Assert.Equal(new[] { "c:created", "c:enabled", "c:started", "c:frame", "c:late", "c:disabled", "c:enabled" }, journal);
    }

    [Fact]
    public void A_disabled_component_is_created_but_neither_enabled_nor_updated()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var recorder = new SceneObject("thing").AddComponent<NoticeRecorder>(c =>
        {
            c.Journal = journal;
            c.Enabled = false;
        });
        host.Step();
        Assert.Equal(new[] { "c:created" }, journal);

        // Started belongs to the first frame spent enabled, so the step taken while disabled has
        // not used it up.
        recorder.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "c:created", "c:enabled", "c:started", "c:frame", "c:late" }, journal);
    }

    [Fact]
    public void Children_follow_their_parent_and_activate_after_it()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        parent.AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "p"; });
        child.AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "k"; });

        // The parent hears both created and enabled before the child hears either. Switching off
        // also goes from parent to child.
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        parent.SetActive(false);

        Assert.False(child.ActiveInHierarchy);
        // ActiveSelf is the child's own switch and stays on; ActiveInHierarchy also depends on the
        // parent.
        Assert.True(child.ActiveSelf);
        Assert.Equal(new[] { "p:created", "p:enabled", "k:created", "k:enabled", "p:disabled", "k:disabled" }, journal);
    }

    [Fact]
    public void A_destroyed_object_reads_as_gone_at_once_and_is_removed_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var recorder = child.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        host.Step();
        journal.Clear();

        Component.Destroy(parent);

        // Destroying the parent marks everything beneath it at once, down to the child's recorder,
        // and lookups skip it from then on. The notices come only with the next step.
        Assert.True(recorder.IsDestroyed);
        Assert.Null(parent.GetComponentInChildren<NoticeRecorder>());
        Assert.Empty(journal);
        host.Step();
        Assert.Equal(new[] { "c:disabled", "c:destroyed" }, journal);
        Assert.DoesNotContain(parent, SceneRegistry.ActiveScene.RootObjects);
    }

    [Fact]
    public void A_child_destroyed_just_before_its_scene_unloads_hears_destroyed_once()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneObject? child = null;
        host.BuildScene(() =>
        {
            var parent = new SceneObject("parent");
            child = new SceneObject("child", parent.Transform);
            child.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        });

        // The child is still waiting to be removed when the next build unloads its scene. It can
        // thus be reached both as a destroyed object and as part of the old scene, but may hear
        // the notices only once.
        Component.Destroy(child!);
        host.BuildScene(() => new SceneObject("next"));
        host.Step();

        Assert.Equal(new[] { "c:created", "c:enabled", "c:disabled", "c:destroyed" }, journal);
    }

    [Fact]
    public void An_object_made_or_moved_under_a_destroyed_one_is_gone_with_it()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var moved = new SceneObject("moved");
        var journal = new List<string>();
        moved.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        host.Step();
        journal.Clear();

        Component.Destroy(parent);
        var made = new SceneObject("made", parent.Transform);
        // This recorder keeps its own default journal, so the list checked below holds only the
        // notices of moved.
        var routine = made.AddComponent<NoticeRecorder>().StartRoutine(Forever());
        moved.Transform.SetParent(parent.Transform);
        host.Steps(2);

        Assert.True(made.IsDestroyed);
        Assert.True(moved.IsDestroyed);
        Assert.False(routine.IsRunning);
        Assert.Equal(new[] { "c:disabled", "c:destroyed" }, journal);
    }

    [Fact]
    public void A_notice_that_switches_its_own_object_off_leaves_the_other_components_in_step()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var thing = new SceneObject("thing");
        thing.SetActive(false);
        // Added first, so that it switches the object off while b is still waiting for its enabled
        // notice.
        thing.AddComponent<SwitchingOff>(c => { c.Journal = journal; c.Label = "off"; });
        thing.AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "b"; });

        thing.SetActive(true);
        Assert.False(thing.ActiveInHierarchy);
        Assert.DoesNotContain("b:enabled", journal);

        // With IsDone set the object now stays on. That b gets a frame shows that the activation
        // cut short earlier left no wrong state behind.
        thing.GetComponent<SwitchingOff>()!.IsDone = true;
        thing.SetActive(true);
        host.Step();

        Assert.Contains("b:frame", journal);
    }

    [Fact]
    public void A_child_that_leaves_its_parent_during_a_notice_does_not_hide_its_sibling()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var leaving = new SceneObject("leaving", parent.Transform);
        // With the children [leaving, sibling], removing leaving during its notice moves sibling
        // from index 1 to 0. A plain loop over the live list would go on to index 1 and never
        // activate sibling.
        leaving.AddComponent<LeavesParent>();
        var sibling = new SceneObject("sibling", parent.Transform);

        parent.SetActive(true);

        Assert.Null(leaving.Transform.Parent);
        Assert.True(sibling.ActiveInHierarchy);
    }

    [Fact]
    public void A_failing_notice_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        new SceneObject("broken").AddComponent<ThrowingComponent>();
        new SceneObject("fine").AddComponent<NoticeRecorder>(c => c.Journal = journal);

        // One step covers both objects, so the journal entry shows that the exception did not end
        // the frame for the others.
        host.Step();

        Assert.Contains("c:frame", journal);
        Assert.True(host.Log.Contains(Diagnostics.LogLevel.Error, "ThrowingComponent"));
    }

    [Fact]
    public void Lookups_find_components_by_type_and_interface()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var recorder = child.AddComponent<NoticeRecorder>();

        Assert.Same(recorder, root.GetComponentInChildren<NoticeRecorder>());
        Assert.Same(recorder, SceneRegistry.FindFirst<NoticeRecorder>());
        // GetComponent looks only at the object itself, so the recorder on the child does not
        // count.
        Assert.Null(root.GetComponent<NoticeRecorder>());

        // Lookups pass over inactive objects unless includeInactive asks for them.
        child.SetActive(false);
        Assert.Null(SceneRegistry.FindFirst<NoticeRecorder>());
        Assert.Same(recorder, root.GetComponentInChildren<NoticeRecorder>(includeInactive: true));
    }

    /// <summary>
    /// Never finishes by itself, so a routine running it can only read as stopped if something else
    /// ended it.
    /// </summary>
    private static IEnumerator<Engine.Routines.Wait> Forever()
    {
        while (true)
            yield return Engine.Routines.Wait.NextFrame;
    }

    private sealed class SwitchingOff : NoticeRecorder
    {
        public bool IsDone { get; set; }

        protected override void OnEnabled()
        {
            // Runs first, so off:enabled is in the journal before SetActive(false) is called from
            // inside the notice.
            base.OnEnabled();
            if (!IsDone)
                SceneObject.SetActive(false);
        }
    }

    private sealed class LeavesParent : Component
    {
        protected override void OnEnabled() => Transform.SetParent(null);
    }

    private sealed class ThrowingComponent : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
