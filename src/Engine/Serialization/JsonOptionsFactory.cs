/*
 * Builds the serializer options used by both EngineJson and RecordJson. A modifier on the type
 * resolver cuts each object type down to its fields, and two converters take over double and
 * float. The modifier runs when the serializer first needs a type's contract, not while the
 * options are built.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Serialization;

internal static class JsonOptionsFactory
{
    public static JsonSerializerOptions Create()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(KeepPublicFieldsInDeclarationOrder);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            TypeInfoResolver = resolver,
        };
        options.Converters.Add(new WholeDoubleConverter());
        options.Converters.Add(new WholeSingleConverter());
        // From here on, changing the options throws.
        options.MakeReadOnly();
        return options;
    }

    // Records are plain bags of public fields; a computed property must never reach a save file,
    // and base-class fields come before the fields a derived record adds.
    private static void KeepPublicFieldsInDeclarationOrder(JsonTypeInfo typeInfo)
    {
        // Only object contracts have a property list to reshape; collections and plain values pass
        // through.
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
            return;

        var fields = new List<(JsonPropertyInfo Property, int Depth, int Token)>();
        foreach (var property in typeInfo.Properties)
        {
            // Real properties carry a PropertyInfo here and are dropped.
            if (property.AttributeProvider is FieldInfo field)
                fields.Add((property, InheritanceDepth(field.DeclaringType!), field.MetadataToken));
        }

        fields.Sort((left, right) => left.Depth != right.Depth
            ? left.Depth.CompareTo(right.Depth)
            : left.Token.CompareTo(right.Token));

        typeInfo.Properties.Clear();
        for (var index = 0; index < fields.Count; index++)
        {
            fields[index].Property.Order = index;
            typeInfo.Properties.Add(fields[index].Property);
        }
    }

    /// <summary>
    /// Counts base types: object gives 0, a class directly under it 1 and a class derived from that
    /// 2, which puts base fields first in the sort.
    /// </summary>
    private static int InheritanceDepth(Type type)
    {
        var depth = 0;
        for (var current = type.BaseType; current != null; current = current.BaseType)
            depth++;
        return depth;
    }
}
