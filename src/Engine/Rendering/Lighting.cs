using System.Numerics;

namespace Engine.Rendering;

/// <summary>One directional light and the ambient colour that fills what it does not reach.</summary>
/// <param name="Direction">The unit direction the light travels in.</param>
public readonly record struct Lighting(Vector3 Direction, Color Color, float Intensity, Color Ambient)
{
    /// <summary>Sunlight from high up and behind the viewer's left shoulder, with a cool fill.</summary>
    public static readonly Lighting Default = new(
        Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f)),
        Color.White,
        1f,
        new Color(0.4f, 0.42f, 0.48f));
}
