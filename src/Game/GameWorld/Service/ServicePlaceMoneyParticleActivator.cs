using Engine;
using Game.Core.World.Rooms.Service;
using Game.Particles;
using Vesk.Common;

namespace Game.GameWorld.Service;

/// <summary>Plays the coin burst over a counter at every service it finishes.</summary>
public sealed class ServicePlaceMoneyParticleActivator : Component
{
    internal ServicePlace? _servicePlace;
    internal MoneyParticle? _moneyParticle;

    private readonly Action _stateOnServiced;
    private ServicePlaceState? _state;

    public ServicePlaceMoneyParticleActivator()
    {
        _stateOnServiced = StateOnServiced;
    }

    protected override void OnCreated()
    {
        if (!ScenePart.IsSet(this, _servicePlace, "counter") || !ScenePart.IsSet(this, _moneyParticle, "money particle"))
            return;

        _state = _servicePlace.ServicePlaceState;
        if (_state == null)
        {
            ScenePart.Report(this, $"bound state of counter {_servicePlace.Id}");
            return;
        }

        _state.Serviced += _stateOnServiced;
    }

    protected override void OnDestroyed() => _state?.Serviced -= _stateOnServiced;

    private void StateOnServiced() => _moneyParticle!.Play();
}
