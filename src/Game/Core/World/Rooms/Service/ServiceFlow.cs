using Vesk.Common.Values;

namespace Game.Core.World.Rooms.Service;

/// <summary>Visitors per minute that a room's open counters can serve together.</summary>
public class ServiceFlow : IValue<double>
{
    private const double _secondsPerMinute = 60;

    public event Action<double>? ValueChanged;
    private double _value;
    private readonly List<ServicePlaceState> _servicePlaces;

    public ServiceFlow(IEnumerable<ServicePlaceState> servicePlaces)
    {
        _servicePlaces = [.. servicePlaces];
        foreach (var place in _servicePlaces)
            place.Bonus.ValueChanged += PlaceOnBonusChanged;
        Recalculate();
    }

    public double Value => _value;

    public bool IsExist => _servicePlaces.Count > 0;

    private void PlaceOnBonusChanged(double bonus)
    {
        Recalculate();
    }

    private void Recalculate()
    {
        double flow = 0;
        foreach (var place in _servicePlaces)
        {
            // A counter that claims no time per visitor is a content fault; it serves no flow rather than infinite flow.
            var seconds = place.Bonus.Value;
            if (place.Upgrade.Level.Value > 0 && seconds > 0)
                flow += _secondsPerMinute / seconds;
        }

        _value = flow;
        ValueChanged?.Invoke(_value);
    }
}
