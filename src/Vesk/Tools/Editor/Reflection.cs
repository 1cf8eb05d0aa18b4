/*
 * Sets a named field or property on an object through reflection, whatever its visibility. Both
 * methods search from the object's runtime type up through its base types and stop at the first
 * match. A missing member or a value of the wrong type is logged as a warning, and the call
 * returns normally.
 */
using System.Reflection;
using Engine.Diagnostics;

namespace Vesk.Tools.Editor;

/// <summary>Fills fields and properties of a scene's parts by name while the scene is made, public or not.</summary>
public static class Reflection
{
    /// <summary>
    /// DeclaredOnly keeps each lookup to one type; the walk up the bases is needed because a lookup
    /// on a derived type leaves out its bases' private members.
    /// </summary>
    private const BindingFlags _declaredInstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void SetField(object target, string name, object? value)
    {
        FieldInfo? field = null;
        for (var type = target.GetType(); type != null && field == null; type = type.BaseType)
            field = type.GetField(name, _declaredInstanceMembers);

        if (field == null)
        {
            Log.Warning($"{target.GetType().Name} has no field \"{name}\" to set.");
            return;
        }

        try
        {
            field.SetValue(target, value);
        }
        catch (ArgumentException exception)
        {
            Log.Warning($"{target.GetType().Name}.{name} could not be set: {exception.Message}");
        }
    }

    public static void SetProperty(object target, string name, object? value)
    {
        PropertyInfo? property = null;
        for (var type = target.GetType(); type != null && property == null; type = type.BaseType)
            property = type.GetProperty(name, _declaredInstanceMembers);

        if (property == null)
        {
            Log.Warning($"{target.GetType().Name} has no property \"{name}\" to set.");
            return;
        }

        try
        {
            // A property with no setter also ends in the ArgumentException below, while an
            // exception thrown inside a setter comes wrapped in TargetInvocationException and
            // reaches the caller.
            property.SetValue(target, value);
        }
        catch (ArgumentException exception)
        {
            Log.Warning($"{target.GetType().Name}.{name} could not be set: {exception.Message}");
        }
    }
}
