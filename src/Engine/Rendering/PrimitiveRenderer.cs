using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Draws one lit unit shape, sized, turned and placed by its object's transform. Named float
/// properties carry values a backend's material may read (a radial fill's "_Arc2" angle). A static
/// renderer (see <see cref="StaticBatching"/>) is drawn from merged scenery; a change to it, or a move
/// of its object, is still shown, at the cost of merging its part of the scenery again.
/// </summary>
public sealed class PrimitiveRenderer : Component
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private PrimitiveShape _shape = PrimitiveShape.Box;
    private Color _color = Color.White;
    private bool _isStatic;

    public PrimitiveShape Shape
    {
        get => _shape;
        set
        {
            if (_shape == value)
                return;
            _shape = value;
            NoteChanged();
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value)
                return;
            _color = value;
            NoteChanged();
        }
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the renderer belongs to the scenery that is merged into few draws rather than drawn on its own.</summary>
    public bool IsStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic == value)
                return;
            _isStatic = value;
            Version++;
            // Either way the scenery loses or gains a member.
            SceneObject.Loop.Context.RenderWorld.NoteSceneryChanged();
        }
    }

    public Matrix4x4 WorldMatrix => Transform.LocalToWorld;

    /// <summary>Counts changes to what is drawn (shape, colour, values, static flag), for caches of the drawing.</summary>
    internal int Version { get; private set; }

    public void SetFloat(string name, float value)
    {
        if (_floats.TryGetValue(name, out var old) && old == value)
            return;
        _floats[name] = value;
        NoteChanged();
    }

    /// <summary>The value last set under the name; 0 for a name never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Whether a value was ever set under the name, so a backend can tell "never set" from 0.</summary>
    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    protected override void OnEnabled() => SceneObject.Loop.Context.RenderWorld.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.RenderWorld.Remove(this);

    private void NoteChanged()
    {
        Version++;
        if (_isStatic)
            SceneObject.Loop.Context.RenderWorld.NoteSceneryChanged();
    }
}
