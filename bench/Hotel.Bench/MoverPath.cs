using System.Numerics;

namespace Hotel.Bench;

/// <summary>
/// Where a walking figure or a driving car is at a time: figures pace to and fro along their axis, cars
/// drive on and come round again. The bench's own scene and its bare twin both follow it.
/// </summary>
internal readonly record struct MoverPath(Vector3 Origin, Vector3 Axis, float Reach, float Speed, float Phase, bool Loops)
{
    public Vector3 PositionAt(float time) => Origin + (Axis * Along(time));

    public Quaternion FacingAt(float time)
    {
        var heading = Loops || MathF.Cos((time * Speed) + Phase) >= 0f ? Axis : -Axis;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
    }

    private float Along(float time)
    {
        if (!Loops)
            return Reach * MathF.Sin((time * Speed) + Phase);
        var travelled = (Phase + (time * Speed)) % (2f * Reach);
        return travelled - Reach;
    }
}
