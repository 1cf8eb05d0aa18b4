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
            thing.AddComponent<NoticeRecorder>(c => c.Journal = journal);
        });
        Assert.Equal(new[] { "c:created", "c:enabled" }, journal);

        host.Steps(2);
        host.Pause();
        host.Resume();
        Component.Destroy(thing!);
        host.Step();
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

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        parent.SetActive(false);

        Assert.False(child.ActiveInHierarchy);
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

        Component.Destroy(child!);
        host.BuildScene(() => new SceneObject("next"));
        host.Step();

        Assert.Equal(new[] { "c:created", "c:enabled", "c:disabled", "c:destroyed" }, journal);
    }

    [Fact]
    public void A_failing_notice_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        new SceneObject("broken").AddComponent<ThrowingComponent>();
        new SceneObject("fine").AddComponent<NoticeRecorder>(c => c.Journal = journal);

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
        Assert.Null(root.GetComponent<NoticeRecorder>());

        child.SetActive(false);
        Assert.Null(SceneRegistry.FindFirst<NoticeRecorder>());
        Assert.Same(recorder, root.GetComponentInChildren<NoticeRecorder>(includeInactive: true));
    }

    private sealed class ThrowingComponent : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
