using Engine;

namespace Vesk.Tools.Extensions;

/// <summary>Marks the object from which a scene's set-up tools are run while the scene is made.</summary>
public sealed class SceneInitializer : Component
{
}
