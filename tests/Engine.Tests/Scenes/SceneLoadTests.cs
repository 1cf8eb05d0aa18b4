/*
 * Checks scene loading and templates: immediate and background loads, objects kept across scenes,
 * failures while building, and when components hear that they were created. Scenes are registered
 * as an index, a name and a builder, and then loaded by index. Recorder components write labelled
 * notices into a journal, whose order is what many checks compare. Background loads advance with
 * the host's steps, while Load takes effect at once.
 */
using Engine.Headless;
using Engine.Scenes;
using Engine.Tests.Fixtures;

namespace Engine.Tests.Scenes;

public class SceneLoadTests
{
    [Fact]
    public void A_background_load_waits_at_nine_tenths_until_allowed_then_replaces_all_but_the_kept_objects()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneRegistry.Register(0, "Start", () =>
        {
            var kept = new SceneObject("kept");
            kept.AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "kept"; });
            new SceneObject("cover").AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "cover"; });
        });
        SceneRegistry.Register(1, "Hotel", () =>
            new SceneObject("hall").AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "hall"; }));
        SceneRegistry.Load(0);
        // The first root is kept, since the builder makes it first. Marking it before the
        // background load is what lets it outlive the change of scene.
        SceneRegistry.ActiveScene.RootObjects[0].KeepOnSceneLoad();
        journal.Clear();

        var load = SceneRegistry.LoadAsync(1);
        // Held back before any frame runs, so the load cannot activate early.
        load.AllowActivation = false;
        host.Steps(5);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        // Created notices wait for activation, even after five frames at 0.9.
        Assert.DoesNotContain("hall:created", journal);
        Assert.Null(SceneRegistry.FindFirst<HallMarker>());

        load.AllowActivation = true;
        host.Step();

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, SceneRegistry.ActiveScene.BuildIndex);
        Assert.Contains("hall:created", journal);
        // The new scene's objects are created before the old ones are destroyed, so for a moment
        // both exist.
        Assert.True(journal.IndexOf("hall:created") < journal.IndexOf("cover:destroyed"));
        Assert.DoesNotContain("kept:destroyed", journal);
        Assert.NotNull(SceneRegistry.FindFirst<NoticeRecorder>());
    }

    [Fact]
    public void Background_loads_activate_in_the_order_asked_and_one_that_fails_to_build_is_logged_and_dropped()
    {
        using var host = new HeadlessHost();
        SceneRegistry.Register(1, "Hotel", () => new SceneObject("hall"));
        SceneRegistry.Register(2, "Broken", () => throw new InvalidOperationException("no floor"));
        SceneRegistry.Register(3, "Garden", () => new SceneObject("lawn"));

        var hotel = SceneRegistry.LoadAsync(1);
        hotel.AllowActivation = false;
        // This load and the next are free to activate, yet they queue behind the one that is held.
        var broken = SceneRegistry.LoadAsync(2);
        var garden = SceneRegistry.LoadAsync(3);
        host.Steps(3);

        Assert.False(garden.IsDone);
        // The failed build is reported while Hotel is still held back, so errors do not wait for
        // their turn in the queue.
        Assert.True(host.Log.Contains(Diagnostics.LogLevel.Error, "Broken"));

        hotel.AllowActivation = true;
        host.Step();
        // One scene activates per frame: Hotel in this one, Garden in the next, with the broken
        // load passed over.
        Assert.Equal("Hotel", SceneRegistry.ActiveScene.Name);
        host.Step();

        Assert.True(garden.IsDone);
        // A dropped load never reports done, so code that waits on IsDone alone would wait
        // forever.
        Assert.False(broken.IsDone);
        Assert.Equal("Garden", SceneRegistry.ActiveScene.Name);
    }

    [Fact]
    public void A_scene_may_be_loaded_from_a_pause_notice()
    {
        using var host = new HeadlessHost();
        SceneRegistry.Register(1, "Hotel", () => new SceneObject("hall"));
        new SceneObject("switcher").AddComponent<LoadsOnPause>();

        host.Pause();

        // No frame is stepped: the load runs inside the pause notice and is complete when Pause
        // returns.
        Assert.Equal("Hotel", SceneRegistry.ActiveScene.Name);
    }

    [Fact]
    public void A_root_that_keeps_itself_when_created_does_not_keep_the_next_roots_from_starting()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        SceneRegistry.Register(0, "Start", () =>
        {
            // This root marks itself as kept from its created notice, while Load is still working
            // through the scene's roots. The two roots after it must still get their notices, in
            // order.
            new SceneObject("services").AddComponent<KeepsItself>();
            new SceneObject("cover").AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "cover"; });
            new SceneObject("preload").AddComponent<NoticeRecorder>(c => { c.Journal = journal; c.Label = "preload"; });
        });

        SceneRegistry.Load(0);

        Assert.Contains("cover:created", journal);
        Assert.Contains("preload:created", journal);
        Assert.True(journal.IndexOf("cover:created") < journal.IndexOf("preload:created"));
    }

    [Fact]
    public void A_template_that_fails_halfway_leaves_nothing_alive()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var template = new Template(() =>
        {
            new SceneObject("half").AddComponent<NoticeRecorder>(c => c.Journal = journal);
            throw new InvalidOperationException("missing part");
        });

        Assert.Throws<InvalidOperationException>(() => template.Instantiate());
        // Two frames give any delayed notice or leftover object the chance to show up before the
        // checks.
        host.Steps(2);

        // Not even a created notice is sent for a part of a template that failed.
        Assert.Empty(journal);
        Assert.Null(SceneRegistry.FindFirst<NoticeRecorder>());
    }

    [Fact]
    public void Loading_an_unregistered_scene_is_refused()
    {
        using var host = new HeadlessHost();

        Assert.Throws<ArgumentOutOfRangeException>(() => SceneRegistry.Load(7));
    }

    [Fact]
    public void A_template_is_built_whole_before_its_components_hear_they_were_created()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var seen = new List<string>();
        var template = new Template(() =>
        {
            var root = new SceneObject("guest");
            // Added before the child exists, yet it must count one child, so created notices have
            // to wait until the builder has returned.
            root.AddComponent<ChildCounter>(c => c.Seen = seen);
            new SceneObject("body", root.Transform);
            return root;
        });

        var guest = template.Instantiate(new System.Numerics.Vector3(1, 0, 2), parent.Transform);

        Assert.Equal(new[] { "children:1" }, seen);
        Assert.Same(parent.Transform, guest.Transform.Parent);
        // The parent stands at the origin, so the given position is the same in its space and in
        // the world.
        Assert.Equal(new System.Numerics.Vector3(1, 0, 2), guest.Transform.Position);
        Assert.True(guest.ActiveInHierarchy);
    }

    private sealed class LoadsOnPause : Component
    {
        protected override void OnApplicationPaused() => SceneRegistry.Load(1);
    }

    private sealed class KeepsItself : Component
    {
        /// <summary>
        /// Changes the set of kept roots in the middle of a load, which is the case its test needs.
        /// </summary>
        protected override void OnCreated() => SceneObject.KeepOnSceneLoad();
    }

    private sealed class HallMarker : Component
    {
    }

    private sealed class ChildCounter : Component
    {
        public List<string> Seen { get; set; } = new();

        /// <summary>
        /// Records the number of children at the moment of the notice; a notice sent too early
        /// would write children:0.
        /// </summary>
        protected override void OnCreated() => Seen.Add("children:" + Transform.Children.Count);
    }
}
