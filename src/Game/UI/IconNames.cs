using Engine.Diagnostics;
using Engine.Interface;

namespace Game.UI;

/// <summary>The drawn shape for an icon name of the content; we ship no pictures, so a name only picks a shape.</summary>
public static class IconNames
{
    private static readonly Dictionary<string, IconShape> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["coins"] = IconShape.Coin,
        ["people"] = IconShape.Person,
        ["percent"] = IconShape.Star,
        ["box"] = IconShape.Check,
    };

    /// <summary>The shape of the name; none for an empty name, and none with a warning for one that no shape fits.</summary>
    public static IconShape Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return IconShape.None;
        if (Aliases.TryGetValue(name, out var alias))
            return alias;
        if (Enum.TryParse<IconShape>(name, ignoreCase: true, out var shape) && Enum.IsDefined(shape))
            return shape;

        Log.Warning($"No drawn icon is called \"{name}\"; none is shown.");
        return IconShape.None;
    }
}
