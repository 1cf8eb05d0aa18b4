using System.Numerics;

namespace Engine.Input;

/// <summary>One finger on the screen this frame; positions are in window pixels from the top-left corner, y down.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
