using Engine;
using Engine.Scenes;

namespace Vesk.Common;

/// <summary>
/// Base of the scene-wide services: one live instance per type, found among the loaded objects on
/// first use and kept while it lives. A second instance removes its own object when it is created.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance == null || _instance.IsDestroyed)
                _instance = SceneRegistry.FindFirst<T>();
            return _instance;
        }
    }

    protected override void OnCreated()
    {
        if (_instance != null && !_instance.IsDestroyed && _instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        _instance = Instance;
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }
}
