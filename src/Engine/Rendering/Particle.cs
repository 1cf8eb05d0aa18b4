using System.Numerics;

namespace Engine.Rendering;

/// <summary>One live particle as a backend draws it: a small lit cube or billboard.</summary>
public readonly record struct Particle(Vector3 Position, Color Color, float Size);
