using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.GameWorld.Service;
using Game.Particles;

namespace Game.Scenes;

/// <summary>The coin burst over a counter and its link to the counter's services.</summary>
internal static class MoneyParticleBuilder
{
    /// <summary>Puts the burst <paramref name="height"/> metres over the counter and plays it at every service there.</summary>
    public static MoneyParticle Add(ServicePlace servicePlace, Transform parent, Vector3 position, float height = 1.6f)
    {
        var coins = new SceneObject("Money Particle", parent);
        coins.Transform.Position = position + new Vector3(0f, height, 0f);
        var emitter = coins.AddComponent<ParticleEmitter>(e =>
        {
            e.Capacity = 24;
            e.Burst = 8;
            e.Duration = 0.2f;
            e.Lifetime = 0.9f;
            e.StartSpeed = 3.2f;
            e.SpreadAngle = 30f;
            e.StartSize = 0.22f;
            e.EndSize = 0.12f;
            e.StartColor = Palette.Brass;
            e.EndColor = Palette.Brass.WithAlpha(0f);
        });
        var particle = coins.AddComponent<MoneyParticle>(p => p._particle = emitter);
        coins.AddComponent<ServicePlaceMoneyParticleActivator>(a =>
        {
            a._servicePlace = servicePlace;
            a._moneyParticle = particle;
        });
        return particle;
    }
}
