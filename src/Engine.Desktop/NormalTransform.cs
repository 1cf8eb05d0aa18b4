using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// How a world matrix turns surface normals: by its inverse transpose, taken as the cofactors of its
/// axes (the same up to a scale that normalising removes, and defined for a flattened object too), with
/// the sign that keeps a mirrored object's normals outward. The world shader works normals out the same way.
/// </summary>
internal readonly struct NormalTransform
{
    private readonly Vector3 _x;
    private readonly Vector3 _y;
    private readonly Vector3 _z;

    private NormalTransform(Vector3 x, Vector3 y, Vector3 z, bool isMirror)
    {
        _x = x;
        _y = y;
        _z = z;
        IsMirror = isMirror;
    }

    public bool IsMirror { get; }

    public static NormalTransform Of(in Matrix4x4 world)
    {
        var axisX = new Vector3(world.M11, world.M12, world.M13);
        var axisY = new Vector3(world.M21, world.M22, world.M23);
        var axisZ = new Vector3(world.M31, world.M32, world.M33);
        var across = Vector3.Cross(axisY, axisZ);
        var isMirror = Vector3.Dot(axisX, across) < 0f;
        var sign = isMirror ? -1f : 1f;
        return new NormalTransform(across * sign, Vector3.Cross(axisZ, axisX) * sign, Vector3.Cross(axisX, axisY) * sign, isMirror);
    }

    public Vector3 Apply(Vector3 normal)
    {
        var turned = (_x * normal.X) + (_y * normal.Y) + (_z * normal.Z);
        var length = turned.Length();
        return length > 0f ? turned / length : Vector3.UnitY;
    }
}
