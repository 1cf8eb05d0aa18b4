using Game.GameWorld.Parkings;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>What the car parks give the world: the car parks, one route planner each, the exit of every space and the drivers' footpaths.</summary>
internal sealed record CarParkParts(Parking[] Parkings, ParkingRoutePlanner[] Planners, OutParkingWayGroup Exit, StandartWay[] Footpaths);
