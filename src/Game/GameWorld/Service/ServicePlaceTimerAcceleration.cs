using Vesk.Common;
using Vesk.Common.Selectable;
using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>A tap on the counter takes a second off the service under way.</summary>
public sealed class ServicePlaceTimerAcceleration : TimerAcceleration
{
    internal ServicePlace? _servicePlace;
    internal SelectableBehaviour? _selectableBehaviour;

    protected override ITemporary _temporary => _servicePlace!;

    protected override ISelectable _selectable => _selectableBehaviour!;

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _servicePlace, "counter") && ScenePart.IsSet(this, _selectableBehaviour, "tap target"))
            base.OnCreated();
    }
}
