using Engine;

namespace Game.Scenes;

/// <summary>The colours of the game's screens and field, in one place so they stay one family.</summary>
internal static class Palette
{
    public static readonly Color Night = Color.FromHex("#1E3346");
    public static readonly Color Bar = Color.FromHex("#1E3346") with { A = 0.92f };
    public static readonly Color Chip = Color.FromHex("#2D4D66");
    public static readonly Color Cream = Color.FromHex("#FFF4E0");
    public static readonly Color Brass = Color.FromHex("#E8B04B");
    public static readonly Color Rose = Color.FromHex("#E06C9F");
    public static readonly Color Sky = Color.FromHex("#8FD3E8");
    public static readonly Color Volt = Color.FromHex("#F5D547");
    public static readonly Color Water = Color.FromHex("#4FA3E0");
    public static readonly Color Warning = Color.FromHex("#FF8A7A");
    public static readonly Color Lawn = Color.FromHex("#6E9E5A");
    public static readonly Color SkyField = Color.FromHex("#A9CFE0");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.28f);
    public static readonly Color Trousers = Color.FromHex("#3A4256");
    public static readonly Color Skirt = Color.FromHex("#5B3F5E");

    public static readonly Color[] Shirts =
    [
        Color.FromHex("#E4572E"), Color.FromHex("#F3A712"), Color.FromHex("#4C9F70"), Color.FromHex("#3A86FF"),
        Color.FromHex("#B5179E"), Color.FromHex("#F7F7F2"), Color.FromHex("#29BF12"), Color.FromHex("#FF006E"),
        Color.FromHex("#8338EC"), Color.FromHex("#00A6A6"),
    ];

    public static readonly Color[] Skins =
    [
        Color.FromHex("#F1C27D"), Color.FromHex("#E0AC69"), Color.FromHex("#C68642"), Color.FromHex("#8D5524"),
    ];
}
