using Engine.Diagnostics;
using Engine.Interface;

namespace Game.UI;

/// <summary>The drawn shape for an icon name of the content; we ship no pictures, so a name only picks a shape.</summary>
public static class IconNames
{
    private static readonly Dictionary<string, IconShape> Shapes = BuildShapes();

    /// <summary>The shape of the name; none for an empty name, and none with a warning for one that no shape fits.</summary>
    public static IconShape? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Shapes.TryGetValue(name, out var shape))
            return shape;

        Log.Warning($"No drawn icon is called \"{name}\"; none is shown.");
        return null;
    }

    private static Dictionary<string, IconShape> BuildShapes()
    {
        var shapes = new Dictionary<string, IconShape>(StringComparer.OrdinalIgnoreCase)
        {
            ["coins"] = GameIcons.Coin,
            ["people"] = IconShape.Person,
            ["percent"] = IconShape.Star,
            ["box"] = IconShape.Check,
        };
        // Furniture and rooms are named for what they are; each is drawn as the shape of its kind.
        foreach (var name in (string[])["counter", "desk", "till", "bell", "trolley"])
            shapes[name] = IconShape.Hand;
        foreach (var name in (string[])["generator", "sun"])
            shapes[name] = GameIcons.Bolt;
        foreach (var name in (string[])["pump", "tank", "shower", "fountain", "pool", "spa", "sauna"])
            shapes[name] = GameIcons.Drop;
        foreach (var (name, shape) in FurnitureIcons.Named)
            shapes[name] = shape;
        foreach (var name in (string[])["manager_front_desk", "manager_housekeeping", "manager_general"])
            shapes[name] = IconShape.Person;
        foreach (var name in (string[])["gem_handful", "gem_pouch", "gem_box", "gem_chest"])
            shapes[name] = GameIcons.Gem;
        foreach (var shape in IconShape.Plain)
            shapes[shape.Name] = shape;
        foreach (var shape in new[] { GameIcons.Coin, GameIcons.Gem, GameIcons.Bolt, GameIcons.Drop, GameIcons.Broom, GameIcons.Car })
            shapes[shape.Name] = shape;
        return shapes;
    }
}
