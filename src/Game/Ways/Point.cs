using Engine;

namespace Game.Ways;

/// <summary>Marks a scene object as a point of a way.</summary>
public sealed class Point : Component
{
}
