using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>The world's lighting as the drawing uses it: the way toward the light, its colour and the ambient fill.</summary>
internal readonly record struct LightTerms(Vector3 TowardLight, Vector3 Colour, Vector3 Ambient)
{
    public static LightTerms Of(in Lighting lighting) => new(
        lighting.Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(-lighting.Direction),
        new Vector3(lighting.Color.R, lighting.Color.G, lighting.Color.B) * MathF.Max(0f, lighting.Intensity),
        new Vector3(lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B));

    /// <summary>How much light falls on a face with the given unit normal, per channel.</summary>
    public Vector3 On(Vector3 normal) => Ambient + (Colour * MathF.Max(0f, Vector3.Dot(normal, TowardLight)));
}
