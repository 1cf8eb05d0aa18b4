/*
 * Runs one world's frame and carries its scenes, objects and components from creation to
 * destruction. RunFrame drives the stages, while calls such as Destroy and LoadAsync mark state
 * and queue work that a later stage finishes. A component goes through Created, Enabled, Started,
 * updates, Disabled and Destroyed, and flags and slot numbers on the component itself guard
 * against repeats. Notices run game code that can call back into this class, so flags are set
 * before a notice goes out and state is checked again after it.
 */
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scenes;

namespace Engine;

/// <summary>
/// The world of one host: its scenes and objects, and the frame in this order: input; queued
/// main-thread continuations; scene loads; started notices; the interface's pointer; frame update;
/// routines waiting for the next frame, for seconds or a condition; tweens; navigation; path movers;
/// late update; drawing; routines waiting for the end of the frame; deferred destroys.
/// </summary>
internal sealed class FrameLoop
{
    private readonly EngineContext _context;
    private readonly List<Scene> _loadedScenes = new();
    /// <summary>
    /// Kept out of _loadedScenes, so activating another scene does not unload it; searches and
    /// broadcasts visit it separately.
    /// </summary>
    private readonly Scene _keptScene = new(-1, "Kept") { IsActivated = true };
    /// <summary>
    /// A null entry is a removed component. A listed component's FrameSlot is its index here, and
    /// LateFrameSlot does the same for the late list, so removal needs no search.
    /// </summary>
    private readonly List<Component?> _frameUpdaters = new();
    private readonly List<Component?> _lateUpdaters = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<SceneObject> _pendingObjectDestroys = new();
    private readonly List<Component> _pendingComponentDestroys = new();
    private readonly List<SceneLoadOperation> _pendingLoads = new();
    /// <summary>
    /// Works as a stack for nested holds: an inner hold owns the tail that starts at the count
    /// BeginHold returned.
    /// </summary>
    private readonly List<SceneObject> _heldRoots = new();
    private readonly List<IFrameSystem>[] _systems;
    private Scene? _buildingScene;
    private bool _hasRemovedUpdaters;
    private int _holdDepth;

    public FrameLoop(EngineContext context)
    {
        _context = context;
        Routines = new RoutineScheduler(this);
        // Stages index this array by their numeric value, so FrameStage must stay numbered from
        // zero without gaps.
        _systems = new List<IFrameSystem>[Enum.GetValues<FrameStage>().Length];
        for (var index = 0; index < _systems.Length; index++)
            _systems[index] = new List<IFrameSystem>();

        // Gives objects made before the first load a scene to live in. It is unloaded like other
        // loaded scenes when one is activated.
        ActiveScene = new Scene(-1, "Untitled") { IsActivated = true };
        _loadedScenes.Add(ActiveScene);
    }

    public RoutineScheduler Routines { get; }

    public EngineContext Context => _context;

    public Scene ActiveScene { get; private set; }

    public IReadOnlyList<Scene> LoadedScenes => _loadedScenes;

    public Scene KeptScene => _keptScene;

    public long FrameCount { get; private set; }

    public float DeltaTime { get; private set; }

    public double TimeSinceStart { get; private set; }

    public bool IsInFrame { get; private set; }

    /// <summary>
    /// Stays true from the end of the drawing stage until the next RunFrame, so also between
    /// frames.
    /// </summary>
    public bool IsPastEndOfFrame { get; private set; }

    public bool IsDisposed { get; private set; }

    public void AddSystem(FrameStage stage, IFrameSystem system) => _systems[(int)stage].Add(system);

    public void RunFrame(float deltaTime)
    {
        FrameCount++;
        DeltaTime = deltaTime;
        TimeSinceStart += deltaTime;
        IsInFrame = true;
        IsPastEndOfFrame = false;

        _context.Input.BeginFrame();
        _context.SyncContext.Pump();
        AdvanceSceneLoads();
        // Starts run before the update pass, so a component started here gets its first Frame
        // notice in this same frame.
        RunStarts();
        RunSystems(FrameStage.Interface);
        RunUpdaters(_frameUpdaters, late: false);
        Routines.ResumeDue();
        RunSystems(FrameStage.Tweens);
        RunSystems(FrameStage.Navigation);
        RunSystems(FrameStage.PathMovers);
        RunUpdaters(_lateUpdaters, late: true);
        RunSystems(FrameStage.Drawing);
        IsPastEndOfFrame = true;
        Routines.ResumeEndOfFrame();
        ProcessDestroys();
        // Must follow the destroys, which empty more updater slots through NoticeDisabled.
        CompactUpdaters();
        Routines.Compact();

        IsInFrame = false;
    }

    public void Dispose()
    {
        IsDisposed = true;
        _context.Application.ReleaseDataFolder();
    }

    // ---- objects and scenes ----

    public void Register(SceneObject sceneObject, Transform? parent)
    {
        if (parent != null)
        {
            sceneObject.Transform.AttachTo(parent);
            // The parent's subtree was marked before this child joined it, so the child has to be
            // marked here.
            if (parent.SceneObject.IsDestroyed)
                DestroyWithParent(sceneObject);
        }
        else
        {
            // While a build action runs, new roots go to the scene being built; otherwise they
            // join the active one.
            var scene = _buildingScene ?? ActiveScene;
            scene.Roots.Add(sceneObject);
            sceneObject.RootScene = scene;
            if (_holdDepth > 0)
            {
                sceneObject.IsHeld = true;
                _heldRoots.Add(sceneObject);
            }
        }

        sceneObject.RefreshActivity();
    }

    public void Reparent(SceneObject sceneObject, Transform? parent)
    {
        // Read before detaching, because the lines below clear RootScene. An object given no
        // parent becomes a root of the scene it was already in, added at the end of its list.
        var scene = sceneObject.Scene;
        if (sceneObject.Transform.Parent == null)
        {
            scene?.Roots.Remove(sceneObject);
            sceneObject.RootScene = null;
        }

        sceneObject.Transform.AttachTo(parent);
        if (parent != null && parent.SceneObject.IsDestroyed)
            DestroyWithParent(sceneObject);
        if (parent != null || scene == null)
            return;

        scene.Roots.Add(sceneObject);
        sceneObject.RootScene = scene;
    }

    public void Keep(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed || sceneObject.Scene == _keptScene)
            return;

        // RootScene is set on roots, so a child is detached first; the dereference below relies on
        // it.
        if (sceneObject.Transform.Parent != null)
            sceneObject.Transform.SetParent(null);
        sceneObject.RootScene!.Roots.Remove(sceneObject);
        _keptScene.Roots.Add(sceneObject);
        sceneObject.RootScene = _keptScene;
        // The kept scene counts as activated from the start, so activity is worked out again after
        // the move.
        sceneObject.RefreshActivity();
    }

    /// <summary>Objects made between these calls stay inactive until <see cref="ReleaseHold"/>.</summary>
    public int BeginHold()
    {
        _holdDepth++;
        // Marks where this hold begins. With two roots already held by an outer hold, an inner one
        // gets 2; releasing from 2 takes the roots added since and leaves the first two for the
        // outer release.
        return _heldRoots.Count;
    }

    /// <summary>Lets the held objects in; when <paramref name="discard"/> is set (a build that failed) destroys them instead.</summary>
    public void ReleaseHold(int firstHeld, bool discard)
    {
        _holdDepth--;
        var held = _heldRoots.GetRange(firstHeld, _heldRoots.Count - firstHeld);
        // The range leaves the shared list before the walk, since refreshing activity can run
        // Created code that makes or holds further roots.
        _heldRoots.RemoveRange(firstHeld, held.Count);
        foreach (var root in held)
        {
            if (discard)
            {
                // IsHeld stays set, so a discarded root is not let in while it waits for the
                // end-of-frame destroy.
                Destroy(root);
                continue;
            }

            root.IsHeld = false;
            root.RefreshActivity();
        }
    }

    public Scene LoadNow(int buildIndex, string name, Action build)
    {
        // An exception from the build passes to the caller before Activate, leaving the loaded
        // scenes as they were.
        var scene = BuildScene(buildIndex, name, build);
        Activate(scene);
        return scene;
    }

    public SceneLoadOperation LoadAsync(int buildIndex, string name, Action build)
    {
        // Nothing is built here. AdvanceSceneLoads builds the scene in its next pass and activates
        // it in a later one at the earliest.
        var operation = new SceneLoadOperation(buildIndex, name, build);
        _pendingLoads.Add(operation);
        return operation;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var scene in _loadedScenes)
        {
            var found = FindIn<T>(scene);
            if (found != null)
                return found;
        }

        return FindIn<T>(_keptScene);
    }

    // ---- component notices ----

    public void NoticeActivated(Component component)
    {
        // Enabled follows Created, so a component on an inactive object gets neither until that
        // object becomes active.
        if (component.IsDestroyed || !component.SceneObject.ActiveInHierarchy)
            return;

        if (!component.IsCreated)
        {
            component.IsCreated = true;
            Notify(component, Notice.Created);
            // The Created handler may have destroyed the component or deactivated its object, in
            // which case Enabled must not follow.
            if (component.IsDestroyed || !component.SceneObject.ActiveInHierarchy)
                return;
        }

        if (component.Enabled && !component.IsEnableNoticed)
            NoticeEnabled(component);
    }

    public void NoticeDeactivated(Component component)
    {
        if (component.IsEnableNoticed)
            NoticeDisabled(component);
        // Losing the active object stops routines, even for a component that was not enabled.
        // ComponentEnabledChanged makes no such call when Enabled alone is turned off.
        Routines.StopAll(component);
    }

    public void ComponentEnabledChanged(Component component)
    {
        // Before Created there is nothing to report; NoticeActivated reads Enabled itself once the
        // component has been created.
        if (!component.IsCreated || component.IsDestroyed || !component.SceneObject.ActiveInHierarchy)
            return;

        if (component.Enabled && !component.IsEnableNoticed)
            NoticeEnabled(component);
        else if (!component.Enabled && component.IsEnableNoticed)
            NoticeDisabled(component);
    }

    public void Destroy(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
            return;
        // Marks the whole subtree at once but queues just its top; Disabled and Destroyed notices
        // wait for ProcessDestroys.
        MarkDestroyed(sceneObject);
        _pendingObjectDestroys.Add(sceneObject);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.MarkDestroyed();
        component.SceneObject.NoteComponentDestroyed();
        Routines.StopAll(component);
        _pendingComponentDestroys.Add(component);
    }

    private void DestroyWithParent(SceneObject sceneObject)
    {
        // Queued in its own right, because the destroyed parent may already have been through
        // ProcessDestroys and would not be walked again.
        MarkDestroyed(sceneObject);
        _pendingObjectDestroys.Add(sceneObject);
    }

    public void NotifyAll(Notice notice)
    {
        // A handler may load a scene and so change the list during the walk.
        using (var scenes = new Snapshot<Scene>(_loadedScenes))
        {
            for (var index = 0; index < scenes.Count; index++)
                NotifyScene(scenes[index], notice);
        }

        NotifyScene(_keptScene, notice);
    }

    // ---- internals ----

    private void NoticeEnabled(Component component)
    {
        component.IsEnableNoticed = true;
        Notify(component, Notice.Enabled);
        // The handler may have switched the component off again, which clears the flag through
        // NoticeDisabled; it must then not be queued or updated.
        if (!component.IsEnableNoticed || !component.IsActiveAndEnabled)
            return;

        // A component that has started goes straight back to the updater lists. One that has not
        // waits for RunStarts, and IsStartQueued keeps it from being queued twice if it is toggled
        // before then.
        if (component.IsStarted)
        {
            AddUpdaters(component);
        }
        else if (!component.IsStartQueued)
        {
            component.IsStartQueued = true;
            _pendingStarts.Add(component);
        }
    }

    private void NoticeDisabled(Component component)
    {
        component.IsEnableNoticed = false;
        // Slots are emptied before the handler runs. An entry in _pendingStarts stays, and
        // RunStarts skips it if the component is still inactive.
        RemoveUpdaters(component);
        Notify(component, Notice.Disabled);
    }

    private void RunStarts()
    {
        // The count is fixed, so components queued by a Started handler wait a frame. With three
        // queued and one more added during the walk, RemoveRange drops the first three and leaves
        // the fourth.
        var count = _pendingStarts.Count;
        for (var index = 0; index < count; index++)
        {
            var component = _pendingStarts[index];
            // Cleared even when the start is skipped, so that enabling the component later can
            // queue it again.
            component.IsStartQueued = false;
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;

            component.IsStarted = true;
            Notify(component, Notice.Started);
            if (component.IsEnableNoticed && component.IsActiveAndEnabled)
                AddUpdaters(component);
        }

        _pendingStarts.RemoveRange(0, count);
    }

    private static void RunUpdaters(List<Component?> updaters, bool late)
    {
        var notice = late ? Notice.LateFrame : Notice.Frame;
        // Components added during the pass wait for the next one. Removed ones turn into null
        // instead of shifting the rest, so none is skipped or run twice.
        var count = updaters.Count;
        for (var index = 0; index < count; index++)
        {
            var component = updaters[index];
            if (component != null && !component.IsDestroyed)
                Notify(component, notice);
        }
    }

    private void RunSystems(FrameStage stage)
    {
        var systems = _systems[(int)stage];
        // The count is read again each time, so a system added while its stage runs still gets
        // this frame. A failing system is logged and the next one runs.
        for (var index = 0; index < systems.Count; index++)
        {
            try
            {
                systems[index].RunFrame();
            }
            catch (Exception exception)
            {
                Log.Error($"The {stage} system failed: {exception}");
            }
        }
    }

    private void AddUpdaters(Component component)
    {
        // A negative slot means not listed. The check prevents a second entry when a Started
        // handler disables and re-enables its own component, since NoticeEnabled has then added it
        // already.
        if (component.Notices.HasFrame && component.FrameSlot < 0)
        {
            component.FrameSlot = _frameUpdaters.Count;
            _frameUpdaters.Add(component);
        }

        if (component.Notices.HasLateFrame && component.LateFrameSlot < 0)
        {
            component.LateFrameSlot = _lateUpdaters.Count;
            _lateUpdaters.Add(component);
        }
    }

    private void RemoveUpdaters(Component component)
    {
        if (component.FrameSlot >= 0)
        {
            // Nulling keeps the other components' slot numbers valid, even in the middle of
            // RunUpdaters; CompactUpdaters closes the gap later.
            _frameUpdaters[component.FrameSlot] = null;
            component.FrameSlot = -1;
            _hasRemovedUpdaters = true;
        }

        if (component.LateFrameSlot >= 0)
        {
            _lateUpdaters[component.LateFrameSlot] = null;
            component.LateFrameSlot = -1;
            _hasRemovedUpdaters = true;
        }
    }

    private void CompactUpdaters()
    {
        if (!_hasRemovedUpdaters)
            return;
        Compact(_frameUpdaters, late: false);
        Compact(_lateUpdaters, late: true);
        _hasRemovedUpdaters = false;
    }

    private static void Compact(List<Component?> updaters, bool late)
    {
        // Shifts survivors down in order and renumbers them: A, null, B becomes A in slot 0 and B
        // in slot 1, with kept at 2, and the leftover last entry is cut off.
        var kept = 0;
        for (var index = 0; index < updaters.Count; index++)
        {
            var component = updaters[index];
            if (component == null)
                continue;
            if (late)
                component.LateFrameSlot = kept;
            else
                component.FrameSlot = kept;
            updaters[kept++] = component;
        }

        updaters.RemoveRange(kept, updaters.Count - kept);
    }

    private void MarkDestroyed(SceneObject sceneObject)
    {
        // Sends no notices; it flags the object and its descendants and stops their routines, so
        // those end now and not at the end of the frame.
        sceneObject.MarkDestroyed();
        // Walked by index: a foreach over the read-only lists would box an enumerator per object.
        var components = sceneObject.Components;
        for (var index = 0; index < components.Count; index++)
            Routines.StopAll(components[index]);
        var children = sceneObject.Transform.Children;
        for (var index = 0; index < children.Count; index++)
            MarkDestroyed(children[index].SceneObject);
    }

    private void ProcessDestroys()
    {
        // Destroyed handlers can queue more, and both loops reread their count, so such additions
        // are finished in the same pass. A component destroyed during the object loop below waits
        // for the next frame, as its list has been walked by then.
        for (var index = 0; index < _pendingComponentDestroys.Count; index++)
        {
            var component = _pendingComponentDestroys[index];
            FinishDestroy(component);
            component.SceneObject.RemoveComponent(component);
        }

        _pendingComponentDestroys.Clear();

        for (var index = 0; index < _pendingObjectDestroys.Count; index++)
            Remove(_pendingObjectDestroys[index]);
        _pendingObjectDestroys.Clear();
    }

    private void Remove(SceneObject sceneObject)
    {
        // Notices go out before detaching, so handlers still find the object in its place in the
        // hierarchy.
        FinishDestroy(sceneObject);
        var parent = sceneObject.Transform.Parent;
        if (parent != null)
            sceneObject.Transform.AttachTo(null);
        else
            sceneObject.RootScene?.Roots.Remove(sceneObject);
        sceneObject.RootScene = null;
    }

    private void FinishDestroy(SceneObject sceneObject)
    {
        // An object's own components are finished before its children's.
        var components = sceneObject.Components;
        for (var index = 0; index < components.Count; index++)
            FinishDestroy(components[index]);

        using var children = new Snapshot<Transform>(sceneObject.Transform.Children);
        for (var index = 0; index < children.Count; index++)
            FinishDestroy(children[index].SceneObject);
    }

    private void FinishDestroy(Component component)
    {
        // Disabled comes before Destroyed. A component that was not created gets no Destroyed
        // notice, so the two stay paired.
        if (component.IsEnableNoticed)
            NoticeDisabled(component);
        if (!component.IsCreated || component.IsDestroyNoticed)
            return;
        // A child destroyed earlier in the frame may be reached again when its whole scene unloads.
        component.IsDestroyNoticed = true;
        Notify(component, Notice.Destroyed);
    }

    private Scene BuildScene(int buildIndex, string name, Action build)
    {
        var scene = new Scene(buildIndex, name);
        _buildingScene = scene;
        try
        {
            build();
        }
        finally
        {
            // Cleared after a failed build too, or later roots would land in the abandoned scene.
            _buildingScene = null;
        }

        return scene;
    }

    private void Activate(Scene scene)
    {
        // Copied before the new scene joins the list, so just the older scenes are unloaded. The
        // new scene's Created and Enabled notices run while the old ones are still loaded.
        var previous = _loadedScenes.ToArray();
        _loadedScenes.Add(scene);
        ActiveScene = scene;
        scene.IsActivated = true;
        // A root that keeps itself when created leaves the scene's list in the middle of this walk.
        using (var roots = new Snapshot<SceneObject>(scene.Roots))
        {
            for (var index = 0; index < roots.Count; index++)
                roots[index].RefreshActivity();
        }

        foreach (var old in previous)
            Unload(old);
    }

    private void Unload(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            // Destroyed earlier and already queued, so ProcessDestroys finishes it. Other roots
            // are finished right here without waiting for the end of the frame.
            if (root.IsDestroyed)
                continue;
            MarkDestroyed(root);
            FinishDestroy(root);
        }

        scene.Roots.Clear();
        scene.IsUnloaded = true;
        _loadedScenes.Remove(scene);
    }

    // Loads activate one a frame in the order they were asked for: one held back holds back the ones after it.
    private void AdvanceSceneLoads()
    {
        var isHeldBack = false;
        for (var index = 0; index < _pendingLoads.Count; index++)
        {
            var operation = _pendingLoads[index];
            if (operation.Scene == null)
            {
                // Builds are not held back, just activations: with A and B requested together, one
                // pass builds both, the next activates A and the one after that B. A failed build
                // leaves the queue, and index steps back so the entry that moved up is not
                // skipped.
                if (!TryBuildInBackground(operation))
                    _pendingLoads.RemoveAt(index--);
                isHeldBack = true;
                continue;
            }

            if (isHeldBack || !operation.AllowActivation)
            {
                isHeldBack = true;
                continue;
            }

            // Taken off the queue before Activate, which runs game code; Finish follows once the
            // old scenes are unloaded.
            _pendingLoads.RemoveAt(index--);
            Activate(operation.Scene);
            operation.Finish();
            isHeldBack = true;
        }
    }

    private bool TryBuildInBackground(SceneLoadOperation operation)
    {
        // The build runs synchronously on the calling thread, within the frame. A failure drops
        // the partly built scene without activating it, so the loaded scenes stay.
        try
        {
            operation.Scene = BuildScene(operation.BuildIndex, operation.Name, operation.Build);
            operation.Progress = 0.9f;
            return true;
        }
        catch (Exception exception)
        {
            // One line: the builder's exception says where it failed; the player sees the same words.
            operation.Failure = exception.Message;
            Log.Error($"Scene \"{operation.Name}\" ({operation.BuildIndex}) could not be built and is not loaded: {exception.GetType().Name}: {exception.Message}");
            return false;
        }
    }

    private static T? FindIn<T>(Scene scene) where T : class
    {
        foreach (var root in scene.Roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null)
                return found;
        }

        return null;
    }

    private static void NotifyScene(Scene scene, Notice notice)
    {
        using var roots = new Snapshot<SceneObject>(scene.Roots);
        for (var index = 0; index < roots.Count; index++)
            NotifyTree(roots[index], notice);
    }

    private static void NotifyTree(SceneObject sceneObject, Notice notice)
    {
        // An inactive or destroyed object cuts off its whole subtree.
        if (!sceneObject.ActiveInHierarchy || sceneObject.IsDestroyed)
            return;

        var components = sceneObject.Components;
        for (var index = 0; index < components.Count; index++)
        {
            // Enabled is not checked, so disabled components hear about pausing, resuming and
            // quitting too.
            if (components[index].IsCreated && !components[index].IsDestroyed)
                Notify(components[index], notice);
        }

        using var children = new Snapshot<Transform>(sceneObject.Transform.Children);
        for (var index = 0; index < children.Count; index++)
            NotifyTree(children[index].SceneObject, notice);
    }

    private static void Notify(Component component, Notice notice)
    {
        // One failing handler must not stop the frame or the rest of a walk. The flags set
        // beforehand remain, so a component whose Started throws still counts as started and goes
        // on to get updates.
        try
        {
            component.Receive(notice);
        }
        catch (Exception exception)
        {
            Log.Error($"{component.GetType().Name} on \"{component.SceneObject.Transform.Path}\" failed in its {notice} notice: {exception}");
        }
    }
}
