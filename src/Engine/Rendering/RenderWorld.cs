namespace Engine.Rendering;

/// <summary>
/// What a backend draws for one world: the cameras, renderers, emitters and lights that are enabled
/// on active objects. Walk the lists with an index; entries join and leave through their components'
/// enabled and disabled notices, and one destroyed during a frame reads as not active and enabled
/// until the frame ends.
/// </summary>
public sealed class RenderWorld
{
    private const int EffectsSeed = 7;

    private readonly List<Camera> _cameras = new();
    private readonly List<PrimitiveRenderer> _renderers = new();
    private readonly List<ParticleEmitter> _emitters = new();
    private readonly List<Light> _lights = new();

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<PrimitiveRenderer> Renderers => _renderers;

    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    /// <summary>The first live camera flagged main, or else the first live camera; none when there is none.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            for (var index = 0; index < _cameras.Count; index++)
            {
                var camera = _cameras[index];
                if (!camera.IsActiveAndEnabled)
                    continue;
                if (camera.IsMain)
                    return camera;
                first ??= camera;
            }

            return first;
        }
    }

    /// <summary>The first live light's, or the default lighting when the scene has none.</summary>
    public Lighting Lighting
    {
        get
        {
            for (var index = 0; index < _lights.Count; index++)
            {
                if (_lights[index].IsActiveAndEnabled)
                    return _lights[index].Lighting;
            }

            return Lighting.Default;
        }
    }

    /// <summary>Counts every change to the static renderers: one joining, leaving or changing what it draws.</summary>
    internal int SceneryVersion { get; private set; }

    /// <summary>Effects draw from their own numbers, so a burst never shifts the game's seeded draws.</summary>
    internal Clocks.SeededRandomSource EffectsRandom { get; } = new(EffectsSeed);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(PrimitiveRenderer renderer)
    {
        _renderers.Add(renderer);
        if (renderer.IsStatic)
            NoteSceneryChanged();
    }

    internal void Remove(PrimitiveRenderer renderer)
    {
        _renderers.Remove(renderer);
        if (renderer.IsStatic)
            NoteSceneryChanged();
    }

    internal void NoteSceneryChanged() => SceneryVersion++;

    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);
}
