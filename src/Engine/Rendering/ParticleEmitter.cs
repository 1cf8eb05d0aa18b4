using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A small particle burst in world space. <see cref="Play"/> starts a cycle of <see cref="Duration"/>
/// seconds that emits <see cref="Burst"/> particles at once and <see cref="Rate"/> a second after;
/// <see cref="Loop"/> repeats the cycle. Particles leave along the object's up within a cone, fall
/// with gravity and blend their colour and size over their life. The pool is made once, so steady
/// frames allocate nothing; emissions beyond <see cref="Capacity"/> are dropped.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private State[] _pool = new State[64];
    private int _count;
    private float _cycleTime;
    private float _emissionDebt;

    public int Capacity
    {
        get => _pool.Length;
        set
        {
            var capacity = Math.Max(1, value);
            if (capacity == _pool.Length)
                return;
            Array.Resize(ref _pool, capacity);
            _count = Math.Min(_count, capacity);
        }
    }

    public float Lifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 3f;

    /// <summary>Half the angle of the cone particles leave in, in degrees; 0 sends all straight up the object's Y.</summary>
    public float SpreadAngle { get; set; } = 25f;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.05f;

    public int Burst { get; set; } = 10;

    /// <summary>Particles a second while a cycle runs.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Whether a cycle is emitting; particles already out live on after it ends.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _count;

    public Particle GetParticle(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        ref readonly var state = ref _pool[index];
        var life = Lifetime > 0f ? Math.Clamp(state.Age / Lifetime, 0f, 1f) : 1f;
        return new Particle(state.Position, Color.Lerp(StartColor, EndColor, life), StartSize + ((EndSize - StartSize) * life));
    }

    /// <summary>Starts a new cycle, also over one still running, so each call shows its burst; an inactive emitter stays still.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        IsPlaying = true;
        _cycleTime = 0f;
        _emissionDebt = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles out finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var emitted = 0; emitted < count && _count < _pool.Length; emitted++)
            _pool[_count++] = new State(origin, Vector3.Transform(RandomDirection(), rotation) * StartSpeed);
    }

    protected override void OnEnabled() => SceneObject.Loop.Context.RenderWorld.Add(this);

    protected override void OnDisabled()
    {
        SceneObject.Loop.Context.RenderWorld.Remove(this);
        IsPlaying = false;
        _count = 0;
    }

    protected override void OnFrame()
    {
        var deltaTime = SceneObject.Loop.DeltaTime;
        Simulate(deltaTime);
        if (IsPlaying)
            RunCycle(deltaTime);
    }

    private void Simulate(float deltaTime)
    {
        var gravityStep = Gravity * deltaTime;
        for (var index = _count - 1; index >= 0; index--)
        {
            ref var state = ref _pool[index];
            state.Age += deltaTime;
            if (state.Age >= Lifetime)
            {
                _pool[index] = _pool[--_count];
                continue;
            }

            state.Velocity += gravityStep;
            state.Position += state.Velocity * deltaTime;
        }
    }

    private void RunCycle(float deltaTime)
    {
        _cycleTime += deltaTime;
        _emissionDebt += Rate * deltaTime;
        var due = (int)_emissionDebt;
        _emissionDebt -= due;
        Emit(due);
        if (_cycleTime < Duration)
            return;

        if (!Loop)
        {
            IsPlaying = false;
            return;
        }

        // The next cycle keeps the time this frame ran past the end and the emission still owed.
        _cycleTime -= Duration;
        Emit(Burst);
    }

    private Vector3 RandomDirection()
    {
        var random = SceneObject.Loop.Context.RenderWorld.EffectsRandom;
        var tilt = random.Range(0f, SpreadAngle) * DegreesToRadians;
        var turn = random.Range(0f, 2f * MathF.PI);
        var sine = MathF.Sin(tilt);
        return new Vector3(sine * MathF.Cos(turn), MathF.Cos(tilt), sine * MathF.Sin(turn));
    }

    private struct State
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;

        public State(Vector3 position, Vector3 velocity)
        {
            Position = position;
            Velocity = velocity;
        }
    }
}
