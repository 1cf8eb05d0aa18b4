using Engine;

namespace Vesk.Common;

/// <summary>Keeps its object, with everything under it, through the loading of the next scene.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => SceneObject.KeepOnSceneLoad();
}
