/*
 * Set binds the line to one ServiceFlow, and Follow and Unfollow tie the subscription to the time
 * the component is enabled. Follow renders the current value before it subscribes, so changes
 * missed while hidden are caught up. The _isFollowing flag keeps subscribing and unsubscribing in
 * pairs.
 */
using Engine;
using Game.Core.World.Rooms.Service;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>A room's flow of served visitors per minute; shown only for rooms with counters.</summary>
public sealed class FlowDisplay : Component
{
    private const int Decimals = 3;

    internal Localized _flowDisplay = null!;

    private readonly Action<double> _render;
    private ServiceFlow? _flow;
    private bool _isFollowing;

    public FlowDisplay()
    {
        _render = Render;
    }

    public FlowDisplay Set(ServiceFlow flow)
    {
        ArgumentNullException.ThrowIfNull(flow);
        // This has to run while _flow still holds the old flow, since that is the object the
        // handler is removed from.
        Unfollow();
        _flow = flow;
        SceneObject.SetActive(flow.IsExist);
        // If the activation above has already run OnEnabled, the flag turns this second Follow
        // into a no-op.
        if (IsActiveAndEnabled)
            Follow();
        return this;
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_flow == null || _isFollowing)
            return;
        Render(_flow.Value);
        _flow.ValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _flow!.ValueChanged -= _render;
        _isFollowing = false;
    }

    private void Render(double flow) => _flowDisplay.SetValue(flow.ToScnString(Decimals));
}
