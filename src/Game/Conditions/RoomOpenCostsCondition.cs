using Game.Core.World;
using Game.Core.World.Rooms;

namespace Game.Conditions;

/// <summary>
/// Whether the building can supply a room once it opens, with the items already bought in it.
/// It follows the building's supply while it shows a room.
/// </summary>
public abstract class RoomOpenCostsCondition : ResourceCostsCondition
{
    private readonly BuildingResource _resource;
    private RoomState? _roomState;
    private bool _isFollowingSupply;

    protected RoomOpenCostsCondition(BuildingResource resource)
    {
        _resource = resource;
    }

    public void Set(RoomState roomState)
    {
        _roomState = roomState;
        if (!_isFollowingSupply)
        {
            _resource.Changed += ResourceOnChanged;
            _isFollowingSupply = true;
        }

        Evaluate();
    }

    protected abstract RoomResourceCosts GetCosts(RoomState roomState);

    private void ResourceOnChanged(int costs, double generation)
    {
        Evaluate();
    }

    private void Evaluate()
    {
        var extra = GetCosts(_roomState!).GetValueWhenOpen();
        Value = extra;
        IsCorrect = extra == 0 || _resource.IsEnough(extra);
    }
}
