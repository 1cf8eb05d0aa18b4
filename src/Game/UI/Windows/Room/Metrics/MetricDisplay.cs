/*
 * Set takes a RoomMetric, looks up its title, pattern, icon and rounding by metric type, and
 * starts following the value if the line is active. Otherwise OnEnabled does so later, and
 * OnDisabled stops it. The value is drawn once on each start, so it is current even after changes
 * that came while the line was off. RoomMetric itself is kept, and its inner Metric supplies both
 * the number and the change event.
 */
using Engine;
using Engine.Interface;
using Game.Core.World.Rooms.Metrics;
using Game.Improved.Data;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>One line of the room metrics panel: the metric's icon, its title and its value in the metric's own pattern.</summary>
public sealed class MetricDisplay : Component
{
    internal Image _icon = null!;
    internal LocalizedTmp _headDisplay = null!;
    internal FormattedLocalizedTmp _metricValueDisplay = null!;
    internal ImprovedMetricConfig? _metricConfig;

    private readonly Action<double> _render;
    private RoomMetric? _metric;
    private ImprovedMetricData _metricData;
    private bool _isFollowing;

    public MetricDisplay()
    {
        _render = Render;
    }

    public void Set(RoomMetric metric)
    {
        ArgumentNullException.ThrowIfNull(metric);
        // The old metric is released first, because Unfollow reaches it through _metric, which the
        // next step overwrites.
        Unfollow();
        _metric = metric;
        // The looked-up data is kept in a field because each later Render needs its RoundUpTo;
        // with no config, title and pattern key are empty.
        _metricData = _metricConfig?.Get(metric.MetricType) ?? default;
        _headDisplay.SetValue(_metricData.HeadName ?? string.Empty);
        _metricValueDisplay.SetKey(_metricData.ProfitFormat ?? string.Empty);
        _icon.Icon = IconNames.Find(_metricData.Icon);
        if (IsActiveAndEnabled)
            Follow();
    }

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_metric == null || _isFollowing)
            return;
        Render(_metric.Metric.Value);
        _metric.Metric.ValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _metric!.Metric.ValueChanged -= _render;
        _isFollowing = false;
    }

    private void Render(double value) => _metricValueDisplay.SetValue(value.ToScnString(_metricData.RoundUpTo));
}
