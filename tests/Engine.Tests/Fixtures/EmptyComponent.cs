/*
 * Adds nothing to Component, so what a test observes is base behaviour.
 */
namespace Engine.Tests.Fixtures;

public sealed class EmptyComponent : Component
{
}
