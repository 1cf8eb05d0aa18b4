/*
 * Walks shipped JSON side by side with the serializer's own contract for the class that reads it,
 * and gathers the differences. The theory runs once per row of Assets, turns a folder into its
 * files and hands each root element to Compare. Compare recurses through arrays, passes enums to
 * CompareEnum and objects to CompareObject, which calls Compare again for each key it recognises.
 * They append to one list, so a failing row shows its mismatches together.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Serialization;
using Game.Core.World.Parkings.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff.Data;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Localization;
using Vesk.Saving;

namespace Game.Tests.Content;

/// <summary>
/// The loader skips keys it does not know and reads absent ones as zero, so a misspelt key in a
/// content file is a silent fault. Every shipped object must carry exactly the fields its class reads.
/// </summary>
public sealed class ContentKeyTests
{
    private static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static TheoryData<string, Type> Assets => new()
    {
        { "Data/Rooms", typeof(RoomConfig) },
        { "Data/HotelRooms", typeof(HotelRoomConfig) },
        { "Data/Staff", typeof(StaffConfig) },
        { "Data/Parkings", typeof(ParkingConfig) },
        { "Data/ImprovedMetricConfig.json", typeof(ImprovedMetricConfig) },
        { "Localization", typeof(ListHolder<NodeLocalization>) },
        { "Settings/SaveCipher.json", typeof(SaveCipherSettings) },
    };

    [Theory]
    [MemberData(nameof(Assets))]
    public void Every_key_of_a_shipped_asset_is_a_field_its_class_reads_and_every_field_is_given(string path, Type type)
    {
        var full = Path.Combine(Root, path);
        var files = File.Exists(full) ? [full] : Directory.GetFiles(full, "*.json");
        var faults = new List<string>();

        foreach (var file in files)
            Compare(JsonDocument.Parse(File.ReadAllText(file)).RootElement, type, Path.GetFileName(file), faults);

        // Without this an empty folder would pass, having compared nothing.
        Assert.NotEmpty(files);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static void Compare(JsonElement element, Type type, string where, List<string> faults)
    {
        // The nullable wrapper is removed first so that the enum and contract checks see the inner
        // type; a JSON null is then accepted for whatever type is expected.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (element.ValueKind == JsonValueKind.Null)
            return;

        if (type.IsEnum)
        {
            CompareEnum(element, type, where, faults);
            return;
        }

        // Taking the contract from the options applies their naming and member rules, which plain
        // reflection would miss.
        var info = RecordJson.Options.GetTypeInfo(type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object:
                CompareObject(element, info, where, faults);
                break;
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array:
                var index = 0;
                foreach (var entry in element.EnumerateArray())
                    Compare(entry, info.ElementType!, $"{where}[{index++}]", faults);
                break;
            // Types a converter handles whole, such as numbers and strings, have no members to
            // walk, so their values are not judged here.
            case JsonTypeInfoKind.None:
                break;
            default:
                faults.Add($"{where}: a {element.ValueKind} where {type.Name} is read");
                break;
        }
    }

    private static void CompareObject(JsonElement element, JsonTypeInfo info, string where, List<string> faults)
    {
        // Ordinal matching makes a key that differs only in case two faults: an unknown key and a
        // field not given.
        var fields = info.Properties.ToDictionary(property => property.Name, StringComparer.Ordinal);
        var given = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in element.EnumerateObject())
        {
            given.Add(key.Name);
            if (fields.TryGetValue(key.Name, out var field))
                Compare(key.Value, field.PropertyType, $"{where}.{key.Name}", faults);
            else
                faults.Add($"{where}: key \"{key.Name}\" is not a field of {info.Type.Name}");
        }

        foreach (var name in fields.Keys.Where(name => !given.Contains(name)))
            faults.Add($"{where}: {info.Type.Name}.{name} is not given");
    }

    private static void CompareEnum(JsonElement element, Type type, string where, List<string> faults)
    {
        // Enum names in quotes and fractions are rejected here. IsDefined below is given an int
        // and throws for an enum with another underlying type.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var number))
            faults.Add($"{where}: {type.Name} must be a number, is {element}");
        else if (!Enum.IsDefined(type, number))
            faults.Add($"{where}: {number} is no {type.Name}");
    }
}
