using Engine;

namespace Vesk.Switches.Toggles;

/// <summary>An object an <see cref="EntitiesActivityToggle"/> shows, on its on side or, reversed, on its off side.</summary>
public sealed class EntityData
{
    public SceneObject? Entity;
    public bool IsReverse;
}
