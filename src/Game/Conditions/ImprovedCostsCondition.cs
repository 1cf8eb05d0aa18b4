using Game.Core.World;
using Game.Improved;
using Game.Improved.Data;

namespace Game.Conditions;

/// <summary>
/// Whether the building can supply an item's next level: the first level uses the item's base amount,
/// every later one its increase. It follows the item's level and the building's supply.
/// </summary>
public abstract class ImprovedCostsCondition : ResourceCostsCondition
{
    private readonly BuildingResource _resource;
    private ImprovedState? _improvedState;
    private bool _isFollowingSupply;

    protected ImprovedCostsCondition(BuildingResource resource)
    {
        _resource = resource;
    }

    public void Set(ImprovedState improvedState)
    {
        if (_improvedState != null)
            _improvedState.Upgrade.Level.ValueChanged -= LevelOnValueChanged;

        _improvedState = improvedState;
        improvedState.Upgrade.Level.ValueChanged += LevelOnValueChanged;
        if (!_isFollowingSupply)
        {
            _resource.Changed += ResourceOnChanged;
            _isFollowingSupply = true;
        }

        Evaluate();
    }

    protected abstract int GetFirstLevelAmount(ImprovedConfig config);

    protected abstract int GetIncrease(ImprovedConfig config);

    private void LevelOnValueChanged(int level)
    {
        Evaluate();
    }

    private void ResourceOnChanged(int costs, double generation)
    {
        Evaluate();
    }

    private void Evaluate()
    {
        var level = _improvedState!.Upgrade.Level;
        var extra = level.Value == 0 ? GetFirstLevelAmount(_improvedState.Config) : GetIncrease(_improvedState.Config);
        if (extra == 0 || level.IsMax())
        {
            Value = 0;
            IsCorrect = true;
            return;
        }

        Value = extra;
        IsCorrect = _resource.IsEnough(extra);
    }
}
