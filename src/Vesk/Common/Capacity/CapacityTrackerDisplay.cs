/*
 * Writes a tracker's text into a label and rewrites it whenever the used count or the total
 * changes. Init supplies the tracker, and following begins once the component is enabled, a
 * tracker is set and the text check has passed.
 */
using Engine;
using Vesk.Localization.Localized;

namespace Vesk.Common.Capacity;

/// <summary>Shows a used count of a total, such as the hotel's taken parking spaces, while enabled.</summary>
public sealed class CapacityTrackerDisplay : Component
{
    internal FormattedLocalizedTmp _capacityDisplay = null!;

    private readonly Action<int> _render;
    private ICapacityTrackable<int>? _capacityTrackable;
    private bool _isFollowing;
    private bool _hasText;

    public CapacityTrackerDisplay()
    {
        _render = Render;
    }

    /// <summary>A tracker given while the display is shown is followed from then on.</summary>
    public void Init(ICapacityTrackable<int> capacityTrackable)
    {
        // Must run before the field is replaced, because Unfollow detaches from the tracker held
        // in it.
        Unfollow();
        _capacityTrackable = capacityTrackable;
        if (IsActiveAndEnabled)
            Follow();
    }

    protected override void OnCreated() => _hasText = ScenePart.IsSet(this, _capacityDisplay, "text to write the count in");

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        // The following flag stops a second call, from Init and OnEnabled alike, from subscribing
        // twice.
        if (_isFollowing || _capacityTrackable == null || !_hasText)
            return;
        // Draws the present state, since the events report only later changes.
        Render(0);
        _capacityTrackable.ValueChanged += _render;
        _capacityTrackable.MaxValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _capacityTrackable!.ValueChanged -= _render;
        _capacityTrackable.MaxValueChanged -= _render;
        _isFollowing = false;
    }

    /// <summary>
    /// The argument is ignored because both events share this handler and the text comes from the
    /// whole tracker.
    /// </summary>
    private void Render(int _) => _capacityDisplay.SetValue(_capacityTrackable!.ToString() ?? string.Empty);
}
