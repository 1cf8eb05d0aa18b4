using Engine;
using Engine.Rendering;
using Vesk.Common;

namespace Game.Particles;

/// <summary>The burst of coins that rises over a counter when a service is paid.</summary>
public sealed class MoneyParticle : Component
{
    internal ParticleEmitter? _particle;

    public void Play() => _particle?.Play();

    protected override void OnCreated() => ScenePart.IsSet(this, _particle, "particle emitter", "it shows nothing");
}
