using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// The mouse and keyboard as the window last saw them: the pointer in window pixels from the top-left
/// corner, the buttons and keys held (bit per <see cref="Engine.Input.PointerButton"/> and
/// <see cref="Engine.Input.Key"/>), and the wheel turned since the previous sample.
/// </summary>
internal readonly record struct DeviceSample(Vector2 Pointer, int ButtonsHeld, int KeysHeld, float Wheel);
