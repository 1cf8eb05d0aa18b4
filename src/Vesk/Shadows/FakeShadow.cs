using Engine;

namespace Vesk.Shadows;

/// <summary>Marks an object as carrying a drawn shadow instead of a cast one.</summary>
public sealed class FakeShadow : Component
{
}
