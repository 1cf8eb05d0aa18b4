using Engine.Routines;

namespace Engine.Tests.Fixtures;

/// <summary>A component that only exists to own the routines a test starts.</summary>
public sealed class RoutineRunner : Component
{
}
