using System.Numerics;
using Engine;

namespace Game.CameraControl;

/// <summary>Where the camera goes to show a place, and how far it zooms in there.</summary>
public sealed class CameraTargetPoint : Component
{
    internal int _size = 1;

    public Vector3 Position => Transform.Position;

    public int Size => _size;
}
