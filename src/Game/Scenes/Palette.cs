/*
 * Holds the named colours that the builders of this namespace pass to panels, icons, texts, bars
 * and particles. The fields are plain values computed by their initialisers before the first of
 * them is read, and no method runs after that. Callers that need another opacity derive a copy, as
 * the coin burst does when it fades Brass to alpha 0, so the shared value stays as it is. Since
 * the values are computed at run time, they cannot serve as constants or default parameter values.
 */
using Engine;

namespace Game.Scenes;

/// <summary>The colours of the game's screens and field, in one place so they stay one family.</summary>
internal static class Palette
{
    public static readonly Color Night = Color.FromHex("#1E3346");
    /// <summary>
    /// The same blue as Night at 92% opacity. The hex text is repeated rather than read from Night,
    /// so a change to one shade leaves the other behind unless both are edited.
    /// </summary>
    public static readonly Color Bar = Color.FromHex("#1E3346") with { A = 0.92f };
    public static readonly Color Chip = Color.FromHex("#2D4D66");
    public static readonly Color Cream = Color.FromHex("#FFF4E0");
    public static readonly Color Brass = Color.FromHex("#E8B04B");
    public static readonly Color Rose = Color.FromHex("#E06C9F");
    public static readonly Color Sky = Color.FromHex("#8FD3E8");
    public static readonly Color Volt = Color.FromHex("#F5D547");
    public static readonly Color Water = Color.FromHex("#4FA3E0");
    public static readonly Color Warning = Color.FromHex("#FF8A7A");
    /// <summary>
    /// Black at half opacity, given as components because the six-digit hex form used around it has
    /// no place for alpha.
    /// </summary>
    public static readonly Color WindowDim = new(0f, 0f, 0f, 0.5f);
    public static readonly Color Affordable = Color.FromHex("#4CAF6A");
    public static readonly Color Unaffordable = Color.FromHex("#56697A");
    public static readonly Color Lawn = Color.FromHex("#6E9E5A");
    public static readonly Color SkyField = Color.FromHex("#A9CFE0");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.28f);
    public static readonly Color Trousers = Color.FromHex("#3A4256");
    public static readonly Color Skirt = Color.FromHex("#5B3F5E");

    /// <summary>
    /// Ten entries, so valid indices run from 0 to 9. The readonly keyword protects only the array
    /// reference: writing to an element would change the colour for every reader, so treat the
    /// contents as fixed.
    /// </summary>
    public static readonly Color[] Shirts =
    [
        Color.FromHex("#E4572E"), Color.FromHex("#F3A712"), Color.FromHex("#4C9F70"), Color.FromHex("#3A86FF"),
        Color.FromHex("#B5179E"), Color.FromHex("#F7F7F2"), Color.FromHex("#29BF12"), Color.FromHex("#FF006E"),
        Color.FromHex("#8338EC"), Color.FromHex("#00A6A6"),
    ];

    /// <summary>
    /// Four entries, indices 0 to 3, shared as one array under the same rule as Shirts.
    /// </summary>
    public static readonly Color[] Skins =
    [
        Color.FromHex("#F1C27D"), Color.FromHex("#E0AC69"), Color.FromHex("#C68642"), Color.FromHex("#8D5524"),
    ];

    // The field: ground, street and the hotel's shell.
    public static readonly Color LawnDark = Color.FromHex("#5E8C4C");
    public static readonly Color Road = Color.FromHex("#4A4E57");
    public static readonly Color RoadLine = Color.FromHex("#E9E4D4");
    public static readonly Color Pavement = Color.FromHex("#B9B4AA");
    public static readonly Color Kerb = Color.FromHex("#8E8A82");
    public static readonly Color Apron = Color.FromHex("#CFC6B4");
    public static readonly Color Gravel = Color.FromHex("#D8CDB2");
    public static readonly Color Asphalt = Color.FromHex("#5A5F68");
    public static readonly Color Wall = Color.FromHex("#F2E6D0");
    public static readonly Color WallOuter = Color.FromHex("#E3CFAE");
    public static readonly Color DoorMat = Color.FromHex("#7A4E3A");

    // Floors by room kind.
    public static readonly Color FloorReception = Color.FromHex("#D9B98C");
    public static readonly Color FloorCafe = Color.FromHex("#C99A6B");
    public static readonly Color FloorShop = Color.FromHex("#E3C7A0");
    public static readonly Color FloorHall = Color.FromHex("#E8DCC4");
    public static readonly Color FloorGallery = Color.FromHex("#CDBFD8");
    public static readonly Color FloorSpa = Color.FromHex("#BFD9D2");
    public static readonly Color FloorPool = Color.FromHex("#D6E4EA");
    public static readonly Color FloorGuestRoom = Color.FromHex("#D7C2A5");
    public static readonly Color FloorCorridor = Color.FromHex("#C9B89C");
    public static readonly Color FloorStaff = Color.FromHex("#C2C7B8");
    public static readonly Color FloorYard = Color.FromHex("#A9A9A1");

    // Furniture and machines.
    public static readonly Color Wood = Color.FromHex("#8C5A3C");
    public static readonly Color WoodLight = Color.FromHex("#B98A5E");
    public static readonly Color Linen = Color.FromHex("#F7F3EA");
    public static readonly Color Cushion = Color.FromHex("#5E7F9E");
    public static readonly Color Screen = Color.FromHex("#22262E");
    public static readonly Color Metal = Color.FromHex("#9AA3AD");
    public static readonly Color Pool = Color.FromHex("#3FA7D6");
    public static readonly Color Leaf = Color.FromHex("#3E7D3A");
    public static readonly Color LeafLight = Color.FromHex("#5C9E4A");
    public static readonly Color Bark = Color.FromHex("#6B4A33");
    public static readonly Color Stone = Color.FromHex("#C9C3B6");
    public static readonly Color Painting = Color.FromHex("#C0392B");
    /// <summary>
    /// Equal to Brass by value only; changing Brass does not recolour the fence.
    /// </summary>
    public static readonly Color Fence = Color.FromHex("#E8B04B");
    /// <summary>
    /// Equal by value to the second entry of Shirts, with no link between the two.
    /// </summary>
    public static readonly Color Crane = Color.FromHex("#F3A712");
    public static readonly Color SiteSlab = Color.FromHex("#9C8F7A");
}
