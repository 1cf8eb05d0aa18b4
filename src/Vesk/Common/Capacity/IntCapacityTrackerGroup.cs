/*
 * Sums the amounts and maximums of several trackers and offers the sums as one tracker. The sums
 * are cached: a member's change refreshes only the matching sum, while Recalculate refreshes both.
 */
using System.Globalization;

namespace Vesk.Common.Capacity;

public class IntCapacityTrackerGroup : ICapacityTrackable<int>
{
    public event Action<int>? ValueChanged;
    public event Action<int>? MaxValueChanged;
    private int _value;
    private int _maxValue;
    private readonly List<ICapacityTrackable<int>> _trackables = [];

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture, $"{_value}/{_maxValue}");
    }

    public int MaxValue => _maxValue;

    public int Value => _value;

    public void AddTrackable(ICapacityTrackable<int> trackable, bool isRecalculate)
    {
        _trackables.Add(trackable);
        trackable.ValueChanged += TrackableOnValueChanged;
        trackable.MaxValueChanged += TrackableOnMaxValueChanged;
        // With false the cached sums stay as they were, so several members can be added with a
        // single Recalculate at the end.
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    public void RemoveTrackable(ICapacityTrackable<int> trackable, bool isRecalculate)
    {
        // An unknown tracker is ignored, with no recalculation and no events.
        if (!_trackables.Remove(trackable))
        {
            return;
        }

        trackable.ValueChanged -= TrackableOnValueChanged;
        trackable.MaxValueChanged -= TrackableOnMaxValueChanged;
        if (isRecalculate)
        {
            Recalculate();
        }
    }

    public void Recalculate()
    {
        // The maximum is stored and announced before the amount. Adding 2/5 and 1/4
        // unrecalculated, then calling this, makes ToString read 0/9 during MaxValueChanged and
        // 3/9 during ValueChanged.
        RecalculateMaxValue();
        RecalculateValue();
    }

    private void RecalculateMaxValue()
    {
        // Summed afresh, so no member's previous figure has to be remembered.
        int sum = 0;
        for (int i = 0; i < _trackables.Count; i++)
        {
            sum = unchecked(sum + _trackables[i].MaxValue);
        }

        _maxValue = sum;
        MaxValueChanged?.Invoke(_maxValue);
    }

    private void RecalculateValue()
    {
        int sum = 0;
        for (int i = 0; i < _trackables.Count; i++)
        {
            sum = unchecked(sum + _trackables[i].Value);
        }

        _value = sum;
        ValueChanged?.Invoke(_value);
    }

    private void TrackableOnValueChanged(int value)
    {
        RecalculateValue();
    }

    private void TrackableOnMaxValueChanged(int maxValue)
    {
        RecalculateMaxValue();
    }
}
