using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>The bar over a counter that shows the share of the service still to go.</summary>
public sealed class ServicePlaceTimerDisplay : ProgressTimerDisplay
{
    internal ServicePlace? _servicePlace;

    protected override ITemporary _temporary => _servicePlace!;
}
