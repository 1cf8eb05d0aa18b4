using Engine;
using Game.Ways;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>What the street gives the routing: both sides' ways, the spawn spots of the first passers-by and where new ones are made.</summary>
internal sealed record StreetParts(WayGroup Left, WayGroup Right, SinglePointWay[] SinglePointWays, Transform VisitorsParent);
