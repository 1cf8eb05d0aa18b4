using Engine.Scenes;

namespace Engine;

/// <summary>A named node of a scene: a transform, an active flag and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _isDestroyed;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Loop = EngineContext.Current.Loop;
        Transform = new Transform(this);
        Loop.Register(this, parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed => _isDestroyed || Loop.IsDisposed;

    /// <summary>The scene the object's root belongs to (kept objects belong to the kept set); none once removed.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootScene;

    public IReadOnlyList<Component> Components => _components;

    internal FrameLoop Loop { get; }

    internal Scene? RootScene { get; set; }

    internal bool IsHeld { get; set; }

    /// <summary>Counts every component added, destroyed or removed, so caches of the components know when to look again.</summary>
    internal int ComponentVersion { get; private set; }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a component; <paramref name="setup"/> fills its fields before it hears that it was created.</summary>
    public T AddComponent<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = new T { SceneObject = this, Notices = ComponentNotices.Of(typeof(T)) };
        _components.Add(component);
        ComponentVersion++;
        setup?.Invoke(component);
        if (ActiveInHierarchy)
            Loop.NoticeActivated(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;

        var own = GetComponent<T>();
        if (own != null)
            return own;

        var children = Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var found = children[index].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }

        return null;
    }

    /// <summary>Keeps the object, with everything under it, alive when another scene is loaded.</summary>
    public void KeepOnSceneLoad() => Loop.Keep(this);

    public override string ToString() => Transform.Path;

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        ComponentVersion++;
    }

    internal void NoteComponentDestroyed() => ComponentVersion++;

    /// <summary>Gone at once: inactive for lookups, routines and children made under it from now on.</summary>
    internal void MarkDestroyed()
    {
        _isDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in _components)
            component.MarkDestroyed();
    }

    /// <summary>
    /// Brings the cached hierarchy flag up to date and sends the notices that follow from it. A
    /// notice that flips the flag again runs a nested refresh that finishes the job, so this one stops.
    /// </summary>
    internal void RefreshActivity()
    {
        var parent = Transform.Parent;
        var shouldBeActive = _activeSelf && !IsHeld && !_isDestroyed
            && (parent != null ? parent.SceneObject.ActiveInHierarchy : RootScene is { IsActivated: true });
        if (shouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = shouldBeActive;
        for (var index = 0; index < _components.Count && ActiveInHierarchy == shouldBeActive; index++)
        {
            if (shouldBeActive)
                Loop.NoticeActivated(_components[index]);
            else
                Loop.NoticeDeactivated(_components[index]);
        }

        using var children = new Snapshot<Transform>(Transform.Children);
        for (var index = 0; index < children.Count && ActiveInHierarchy == shouldBeActive; index++)
            children[index].SceneObject.RefreshActivity();
    }
}
