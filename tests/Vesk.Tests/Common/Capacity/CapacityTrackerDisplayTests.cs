/*
 * Drives a CapacityTrackerDisplay in a test interface world and reads the label it writes to. The
 * single test walks through the display's life in sequence: initialised, switched off and on,
 * updated by its group, and finally pointed at another tracker.
 */
using Engine.Diagnostics;
using Engine.Interface;
using Vesk.Common.Capacity;
using Vesk.Tests.UI;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.Common.Capacity;

public sealed class CapacityTrackerDisplayTests : IDisposable
{
    private readonly InterfaceWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_display_shows_used_of_total_while_enabled_and_catches_up_when_enabled_again()
    {
        CapacityTrackerDisplay display = null!;
        Label label = null!;
        _world.Build(root =>
        {
            var text = Pattern(root, "format.value", out label);
            display = Child(root, "Capacity").AddComponent<CapacityTrackerDisplay>(display => display._capacityDisplay = text);
        });
        var first = new IntCapacityTracker(1, 4);
        var hotel = new IntCapacityTrackerGroup();
        hotel.AddTrackable(first, isRecalculate: true);

        display.Init(hotel);
        display.Enabled = false;
        display.Enabled = true;
        Assert.Equal("1/4", label.Text);

        // Used becomes 1 + 2 = 3 and the total 4 + 6 = 10, both reaching the label through the
        // group.
        first.ChangeValue(2);
        hotel.AddTrackable(new IntCapacityTracker(0, 6), isRecalculate: true);
        Assert.Equal("3/10", label.Text);

        display.Enabled = false;
        // Used falls to 3 - 3 = 0 while the display is off, so the label keeps the old text until
        // it is enabled.
        first.ChangeValue(-3);
        Assert.Equal("3/10", label.Text);
        display.Enabled = true;
        Assert.Equal("0/10", label.Text);

        var other = new IntCapacityTracker(5, 5);
        display.Init(other);
        // The former source changes after the switch; the label must stay with the new tracker.
        first.ChangeValue(1);
        Assert.Equal("5/5", label.Text);
        Assert.False(_world.Host.Log.Contains(LogLevel.Warning, "Key Not Found"));
    }
}
