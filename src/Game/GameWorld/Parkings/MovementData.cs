using Engine.Paths;
using Engine.Tweens;

namespace Game.GameWorld.Parkings;

/// <summary>One leg of a car's drive: the path, which way along it, how fast and with what ease.</summary>
public readonly record struct MovementData(SplinePath? Path, bool IsBackwards, float Speed, Ease EasyType);
