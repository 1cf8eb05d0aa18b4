using Engine;

namespace Game.Ways.Standart;

/// <summary>Where a walk goes on after the last point of a way: the next way, and the point of it to start at (none: its first).</summary>
public readonly record struct NextWayData(StandartWay? NextWay, Transform? NextWayPoint);
