/*
 * Plays a particle each time the counter's state raises Serviced. OnCreated checks the two scene
 * parts and tries to subscribe; if the counter has no state yet, OnStarted tries once more and
 * reports a failure. OnDestroyed drops the subscription.
 */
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
    private bool _isWaitingForBinding;

    public ServicePlaceMoneyParticleActivator()
    {
        _stateOnServiced = StateOnServiced;
    }

    protected override void OnCreated()
    {
        // Returning here leaves _isWaitingForBinding false, so OnStarted never reaches TryBind
        // with a part missing.
        if (!ScenePart.IsSet(this, _servicePlace, "counter") || !ScenePart.IsSet(this, _moneyParticle, "money particle"))
            return;

        TryBind(isLastChance: false);
    }

    // Created before the world was bound, it binds on its first frame instead.
    protected override void OnStarted()
    {
        if (_isWaitingForBinding)
            TryBind(isLastChance: true);
    }

    /// <summary>
    /// _state is still null if binding never succeeded, and then nothing is removed.
    /// </summary>
    protected override void OnDestroyed() => _state?.Serviced -= _stateOnServiced;

    private void TryBind(bool isLastChance)
    {
        _state = _servicePlace!.ServicePlaceState;
        // A null state on the first try gives true; on the last try it gives false, so there is no
        // third.
        _isWaitingForBinding = _state == null && !isLastChance;
        if (_state != null)
            _state.Serviced += _stateOnServiced;
        else if (isLastChance)
            ScenePart.Report(this, $"bound state of counter {_servicePlace.Id}");
    }

    private void StateOnServiced() => _moneyParticle!.Play();
}
