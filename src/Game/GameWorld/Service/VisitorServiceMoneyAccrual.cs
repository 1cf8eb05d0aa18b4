using Engine;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common.Values.Groups;

namespace Game.GameWorld.Service;

/// <summary>
/// Pays the room content's profit into the money for every service finished at any counter of the
/// room, at the profit in force at that moment.
/// </summary>
public sealed class VisitorServiceMoneyAccrual : Component
{
    internal Room? _room;

    private readonly Action _serviceOnServiced;
    private ICurrency<double>? _money;
    private VariableBoosterValue<DoubleValueGroup, MultiplyBoosterGroup>? _profit;
    private RoomState? _roomState;
    private bool _isWaitingForBinding;

    public VisitorServiceMoneyAccrual()
    {
        _serviceOnServiced = ServiceOnServiced;
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _room, "room", "its services pay nothing"))
            TryBind(isLastChance: false);
    }

    // Created before the world was bound, it binds on its first frame instead.
    protected override void OnStarted()
    {
        if (_isWaitingForBinding)
            TryBind(isLastChance: true);
    }

    protected override void OnDestroyed() => _roomState?.Service.Serviced -= _serviceOnServiced;

    private void TryBind(bool isLastChance)
    {
        var roomState = _room!.State;
        if (roomState == null)
        {
            _isWaitingForBinding = !isLastChance;
            if (isLastChance)
                ScenePart.Report(this, $"bound state of room {_room.Id}", "its services pay nothing");
            return;
        }

        var currency = GameCurrency.Instance;
        if (!ScenePart.IsSet(this, currency, "game currency", "its services pay nothing"))
            return;

        _roomState = roomState;
        _money = currency.Money;
        _profit = roomState.Content.Profit;
        roomState.Service.Serviced += _serviceOnServiced;
    }

    private void ServiceOnServiced() => _money!.Add(_profit!.Value);
}
