namespace Hotel.Bench;

/// <summary>A long headless run of the full hotel: managed memory at its start and end and the crowd at the end.</summary>
internal readonly record struct HotelHoursFigures(double Hours, long StartBytes, long EndBytes, int VisitorsAtEnd, int MostVisitors, double RealSeconds);
