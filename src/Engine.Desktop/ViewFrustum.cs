using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// The space a camera draws, as six planes taken from its row-vector view-projection matrix; what lies
/// wholly outside one plane is not sent to the driver. Depth runs from -w to w as the GL clips it.
/// </summary>
internal sealed class ViewFrustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var x = new Vector4(viewProjection.M11, viewProjection.M21, viewProjection.M31, viewProjection.M41);
        var y = new Vector4(viewProjection.M12, viewProjection.M22, viewProjection.M32, viewProjection.M42);
        var z = new Vector4(viewProjection.M13, viewProjection.M23, viewProjection.M33, viewProjection.M43);
        var w = new Vector4(viewProjection.M14, viewProjection.M24, viewProjection.M34, viewProjection.M44);
        _planes[0] = w + x;
        _planes[1] = w - x;
        _planes[2] = w + y;
        _planes[3] = w - y;
        _planes[4] = w + z;
        _planes[5] = w - z;
        for (var index = 0; index < _planes.Length; index++)
        {
            var plane = _planes[index];
            var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
            if (length > 0f)
                _planes[index] = plane / length;
        }
    }

    public bool Touches(Vector3 centre, float radius)
    {
        for (var index = 0; index < _planes.Length; index++)
        {
            var plane = _planes[index];
            if ((plane.X * centre.X) + (plane.Y * centre.Y) + (plane.Z * centre.Z) + plane.W < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(Vector3 minimum, Vector3 maximum)
    {
        for (var index = 0; index < _planes.Length; index++)
        {
            var plane = _planes[index];
            // The box's corner furthest along the plane's normal; if even it is outside, all of the box is.
            var corner = new Vector3(
                plane.X >= 0f ? maximum.X : minimum.X,
                plane.Y >= 0f ? maximum.Y : minimum.Y,
                plane.Z >= 0f ? maximum.Z : minimum.Z);
            if ((plane.X * corner.X) + (plane.Y * corner.Y) + (plane.Z * corner.Z) + plane.W < 0f)
                return false;
        }

        return true;
    }
}
