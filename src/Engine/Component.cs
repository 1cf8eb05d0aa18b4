using Engine.Diagnostics;
using Engine.Routines;

namespace Engine;

/// <summary>
/// A piece of behaviour on a scene object. Notices come in this order: created (once, before the
/// first enable), enabled, started (once, before the first frame update), every frame, late frame,
/// disabled, destroyed; and at any time application paused, resumed and quitting.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isDestroyed;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>Gone at once when destroyed, and when the world it lived in has ended.</summary>
    public bool IsDestroyed => _isDestroyed || SceneObject.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SceneObject.Loop.ComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    internal bool IsCreated { get; set; }

    internal bool IsEnableNoticed { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsStartQueued { get; set; }

    internal bool IsDestroyNoticed { get; set; }

    internal int FrameSlot { get; set; } = -1;

    internal int LateFrameSlot { get; set; } = -1;

    internal Routine? FirstRoutine { get; set; }

    internal ComponentNotices Notices { get; set; } = null!;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Runs the routine up to its first wait, then once a frame as its waits allow.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine)
    {
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {GetType().Name} on \"{Name}\" is not active.");
            return default;
        }

        return SceneObject.Loop.Routines.Start(this, routine);
    }

    public void StopRoutine(RoutineHandle handle) => SceneObject.Loop.Routines.Stop(handle);

    public void StopAllRoutines() => SceneObject.Loop.Routines.StopAll(this);

    public static void Destroy(Component component) => component.SceneObject.Loop.Destroy(component);

    public static void Destroy(SceneObject sceneObject) => sceneObject.Loop.Destroy(sceneObject);

    internal void MarkDestroyed() => _isDestroyed = true;

    internal void Receive(Notice notice)
    {
        switch (notice)
        {
            case Notice.Created: OnCreated(); break;
            case Notice.Enabled: OnEnabled(); break;
            case Notice.Started: OnStarted(); break;
            case Notice.Frame: OnFrame(); break;
            case Notice.LateFrame: OnLateFrame(); break;
            case Notice.Disabled: OnDisabled(); break;
            case Notice.Destroyed: OnDestroyed(); break;
            case Notice.Paused: OnApplicationPaused(); break;
            case Notice.Resumed: OnApplicationResumed(); break;
            case Notice.Quitting: OnApplicationQuitting(); break;
        }
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnApplicationPaused()
    {
    }

    protected virtual void OnApplicationResumed()
    {
    }

    protected virtual void OnApplicationQuitting()
    {
    }
}
