using Engine;
using Engine.Clocks;

namespace Vesk.Common.Extensions;

public static class RandomExtension
{
    /// <summary>Whether Z lies below a whole number drawn from X (included) to Y (excluded).</summary>
    public static bool IsRandomXYMoreZ(this Vector3Int range) => range.Z < RandomSource.Range(range.X, range.Y);
}
