/*
 * Finds by reflection which per-frame methods a component type overrides, and caches the answer
 * per type, so the reflection cost is not paid again for each component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame notices a component type overrides, so the loop only calls those.</summary>
internal sealed class ComponentNotices
{
    private static readonly ConcurrentDictionary<Type, ComponentNotices> ByType = new();

    private ComponentNotices(Type type)
    {
        HasFrame = Overrides(type, "OnFrame");
        HasLateFrame = Overrides(type, "OnLateFrame");
    }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public static ComponentNotices Of(Type type) => ByType.GetOrAdd(type, static key => new ComponentNotices(key));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override's base definition sits in an ancestor, so the two types differ; a method
        // merely inherited, or hidden with new, is its own base definition.
        return method != null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
