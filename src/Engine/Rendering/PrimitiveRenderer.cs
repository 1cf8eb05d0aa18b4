using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Draws one lit unit shape, sized, turned and placed by its object's transform. Named float
/// properties carry values a backend's material may read (a radial fill's "_Arc2" angle).
/// </summary>
public sealed class PrimitiveRenderer : Component
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Matrix4x4 WorldMatrix => Transform.LocalToWorld;

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>The value last set under the name; 0 for a name never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Whether a value was ever set under the name, so a backend can tell "never set" from 0.</summary>
    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    protected override void OnEnabled() => SceneObject.Loop.Context.RenderWorld.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.RenderWorld.Remove(this);
}
