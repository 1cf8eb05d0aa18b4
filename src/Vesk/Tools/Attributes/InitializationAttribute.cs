namespace Vesk.Tools.Attributes;

/// <summary>Marks a set-up step that is run while a scene is made, not while the game plays.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InitializationAttribute : Attribute
{
}
