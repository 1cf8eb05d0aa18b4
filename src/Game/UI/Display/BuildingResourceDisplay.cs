using System.Globalization;
using Engine;
using Engine.Interface;
using Game.Core.World;

namespace Game.UI.Display;

/// <summary>
/// A supply of the building in the top bar as "use/generation", redrawn on every change while it is
/// enabled. It follows nothing until its start-up step has taken the supply.
/// </summary>
public abstract class BuildingResourceDisplay : Component
{
    internal Label _display = null!;

    private readonly Action<int, double> _render;
    private BuildingResource? _resource;
    private bool _isFollowing;

    protected BuildingResourceDisplay()
    {
        _render = Render;
    }

    protected void Take(BuildingResource? resource)
    {
        Unfollow();
        _resource = resource;
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_resource == null || _isFollowing)
            return;
        Render(_resource.Costs.Value, _resource.Generation.Value);
        _resource.Changed += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _resource!.Changed -= _render;
        _isFollowing = false;
    }

    private void Render(int costs, double generation) =>
        _display.Text = string.Format(CultureInfo.CurrentCulture, "{0}/{1:F0}", costs, generation);
}
