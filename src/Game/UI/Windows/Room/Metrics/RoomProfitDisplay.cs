/*
 * Set picks the BonusData entry that matches the content's profit type and uses it for the title,
 * the value pattern and the icon. The profit is then followed only while the component is enabled:
 * Follow draws the current value and subscribes, and Unfollow undoes that. Set can be called again
 * for another room at any time, as it drops the earlier subscription first.
 */
using Engine;
using Engine.Interface;
using Game.Core.World.Rooms;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>What a room's content earns (or makes), titled by the kind of its profit.</summary>
public sealed class RoomProfitDisplay : Component
{
    private const int Decimals = 2;

    internal Image _icon = null!;
    internal LocalizedTmp _headDisplay = null!;
    internal FormattedLocalizedTmp _profitDisplay = null!;
    internal BonusData[] _bonusDataCollection = [];

    private readonly Action<double> _render;
    private RoomContentState? _contentState;
    private bool _isFollowing;

    public RoomProfitDisplay()
    {
        _render = Render;
    }

    public void Set(RoomContentState contentState)
    {
        ArgumentNullException.ThrowIfNull(contentState);
        Unfollow();
        _contentState = contentState;
        var data = Find(contentState);
        _headDisplay.SetValue(data.HeadName ?? string.Empty);
        // The pattern key is set before Follow, so the first value drawn already uses the pattern
        // of the new profit type.
        _profitDisplay.SetKey(data.ProfitName ?? string.Empty);
        _icon.Icon = data.Icon;
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private BonusData Find(RoomContentState contentState)
    {
        foreach (var data in _bonusDataCollection)
        {
            // The first match wins if a type is listed twice. A type that is not listed gives
            // default data, which leaves the title and key empty and the icon null.
            if (data.BonusType == contentState.ProfitType)
                return data;
        }

        return default;
    }

    private void Follow()
    {
        if (_contentState == null || _isFollowing)
            return;
        // Profit may have changed while nothing was subscribed, so the line is drawn once before
        // it starts to listen.
        Render(_contentState.Profit.Value);
        _contentState.Profit.ValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _contentState!.Profit.ValueChanged -= _render;
        _isFollowing = false;
    }

    private void Render(double profit) => _profitDisplay.SetValue(profit.ToScnString(Decimals));
}
