using System.Globalization;
using Engine;
using Game.Core.World.Rooms;
using Vesk.Localization.Localized;
using Vesk.Progress;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>
/// The room window's panel of the shown room's metrics, its energy and water use and how far its
/// items have been upgraded. It is bound to a room while the window is closed and follows it while open.
/// </summary>
public sealed class RoomMetricsDisplay : Component
{
    internal MetricDisplay[] _roomMetricsDisplays = [];
    internal RoomEnergyCostsDisplay _roomEnergyCostsDisplay = null!;
    internal RoomWaterCostsDisplay _roomWaterCostsDisplay = null!;
    internal FormattedLocalizedTmp _improvedProgressPrestigeDisplay = null!;
    internal ProgressBar _improvedProgressDisplay = null!;
    internal ImprovedProgress? _improvedProgress;

    private readonly Action<double> _renderProgress;
    private bool _isFollowing;

    public RoomMetricsDisplay()
    {
        _renderProgress = RenderProgress;
    }

    public void Set(RoomState roomState)
    {
        ArgumentNullException.ThrowIfNull(roomState);
        SetMetrics(roomState);
        _roomEnergyCostsDisplay.Set(roomState.EnergyCosts);
        _roomWaterCostsDisplay.Set(roomState.WaterCosts);

        Unfollow();
        _improvedProgress = roomState.ImprovedProgress;
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    // Lines beyond the room's metrics are hidden; metrics beyond the lines are not shown.
    private void SetMetrics(RoomState roomState)
    {
        var line = 0;
        foreach (var metric in roomState.Metrics)
        {
            if (line == _roomMetricsDisplays.Length)
                break;
            _roomMetricsDisplays[line].Set(metric);
            _roomMetricsDisplays[line].SetActive(true);
            line++;
        }

        for (; line < _roomMetricsDisplays.Length; line++)
            _roomMetricsDisplays[line].SetActive(false);
    }

    private void Follow()
    {
        if (_improvedProgress == null || _isFollowing)
            return;
        RenderProgress(_improvedProgress.Value);
        _improvedProgress.ValueChanged += _renderProgress;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _improvedProgress!.ValueChanged -= _renderProgress;
        _isFollowing = false;
    }

    private void RenderProgress(double progress)
    {
        _improvedProgressDisplay.SetValue((float)progress);
        var (current, maximum) = _improvedProgress!.GetValues();
        _improvedProgressPrestigeDisplay.SetValue(
            current.ToString(CultureInfo.CurrentCulture), maximum.ToString(CultureInfo.CurrentCulture));
    }
}
