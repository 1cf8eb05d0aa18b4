namespace Hotel.TestScenes;

/// <summary>How far a hotel is played when its scene comes in.</summary>
public enum HotelFill
{
    /// <summary>As a first start leaves it: the reception, power plant and water tower open.</summary>
    NewGame,

    /// <summary>The first guest room bought, nothing in it, no standard room open.</summary>
    EarlyGame,

    /// <summary>Every room open with every item and counter bought, and every car-park group built.</summary>
    FullHotel,
}
