namespace Hotel.Bench;

/// <summary>
/// Milliseconds to the hotel's first frame: from process start for the first start in the process,
/// from host creation for that start and for the later ones (new game and saved game).
/// </summary>
internal readonly record struct StartupFigures(
    double ProcessToHotelMilliseconds,
    double FirstHostToHotelMilliseconds,
    double NewGameMedianMilliseconds,
    double SavedGameMedianMilliseconds,
    int FramesToHotel);
