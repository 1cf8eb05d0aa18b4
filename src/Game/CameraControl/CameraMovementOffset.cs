using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;

namespace Game.CameraControl;

/// <summary>A shift added to every scripted camera move; the hotel's targets already frame their places, so it adds none.</summary>
public sealed class CameraMovementOffset : Component
{
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The camera movement reaches it on the scene's instance.")]
    public Vector3 GetOffset() => Vector3.Zero;
}
