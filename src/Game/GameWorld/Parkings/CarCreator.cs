using System.Numerics;
using Engine;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>Makes a car from one of the scene's car templates, chosen at random.</summary>
public sealed class CarCreator : Component
{
    internal Template[] _cars = [];
    internal Transform? _parentCars;

    private RandomTemplate _randomTemplate;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _parentCars, "parent for cars", "cars are made at the scene's root");
        if (_cars.Length == 0)
            ScenePart.Report(this, "car templates", "no car is made");
    }

    /// <summary>A new car at the parent's position; none when there is no template to make it from.</summary>
    public CarMovement? GetRandom() => GetRandom(_parentCars?.Position ?? Vector3.Zero);

    public CarMovement? GetRandom(Vector3 position) => _randomTemplate.Make<CarMovement>(this, _cars, position, _parentCars);
}
