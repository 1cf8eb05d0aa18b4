using System.Numerics;

namespace Engine.Rendering;

/// <summary>The scene's directional light; the first enabled one lights the world.</summary>
public sealed class Light : Component
{
    private Vector3 _direction = Lighting.Default.Direction;

    /// <summary>The direction the light travels in; kept at unit length, and a zero vector is ignored.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set
        {
            if (value.LengthSquared() > 0f)
                _direction = Vector3.Normalize(value);
        }
    }

    public Color Color { get; set; } = Lighting.Default.Color;

    public float Intensity { get; set; } = Lighting.Default.Intensity;

    public Color Ambient { get; set; } = Lighting.Default.Ambient;

    public Lighting Lighting => new(_direction, Color, Intensity, Ambient);

    protected override void OnEnabled() => SceneObject.Loop.Context.RenderWorld.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.RenderWorld.Remove(this);
}
