using Engine;
using Game.Core.World.Rooms;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>
/// A room's use of one building supply as a plain number, shown only for rooms that track that use
/// (a room that makes the supply uses none of it).
/// </summary>
public abstract class RoomResourceCostsDisplay : Component
{
    internal Localized _energyCostsDisplay = null!;

    private readonly Action<int> _render;
    private RoomResourceCosts? _costs;
    private bool _isFollowing;

    protected RoomResourceCostsDisplay()
    {
        _render = Render;
    }

    protected void Take(RoomResourceCosts costs)
    {
        ArgumentNullException.ThrowIfNull(costs);
        Unfollow();
        _costs = costs;
        SceneObject.SetActive(costs.IsExist);
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_costs == null || _isFollowing)
            return;
        Render(_costs.Value);
        _costs.ValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _costs!.ValueChanged -= _render;
        _isFollowing = false;
    }

    private void Render(int costs) => _energyCostsDisplay.SetValue(costs);
}
