/*
 * Checks how raw desktop samples become the engine's frame input: the left button acts as touch
 * zero, while the right button, the wheel and keys come through without a touch. Each test wraps a
 * headless host's input in a feed and sends samples through Frame, then reads the static input.
 * The order of samples matters, because phases and pressed or released states depend on the frame
 * before.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Input;

namespace Engine.Desktop.Tests;

public sealed class DesktopInputFeedTests
{
    /// <summary>
    /// Samples carry buttons as a bit mask in which a button's enum value is its bit position.
    /// </summary>
    private const int LeftButton = 1 << (int)PointerButton.Left;

    [Fact]
    public void A_left_drag_is_finger_zero_moving_with_positions_from_the_top_left()
    {
        using var host = new HeadlessHost();
        var feed = new DesktopInputFeed(host.Context.Input);

        Frame(host, feed, new DeviceSample(new Vector2(100f, 20f), LeftButton, 0, 0f));
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(100f, 20f), Vector2.Zero), Input.Input.GetTouch(0));

        Frame(host, feed, new DeviceSample(new Vector2(130f, 60f), LeftButton, 0, 0f));
        // The last vector is the movement since the previous sample: (130, 60) - (100, 20) = (30,
        // 40).
        Assert.Equal(new Touch(0, TouchPhase.Moved, new Vector2(130f, 60f), new Vector2(30f, 40f)), Input.Input.GetTouch(0));

        Frame(host, feed, new DeviceSample(new Vector2(130f, 60f), LeftButton, 0, 0f));
        Assert.Equal(TouchPhase.Stationary, Input.Input.GetTouch(0).Phase);

        // The frame of the release still lists the touch, as Ended; the count drops to 0 only one
        // frame later.
        Frame(host, feed, new DeviceSample(new Vector2(130f, 60f), 0, 0, 0f));
        Assert.Equal(TouchPhase.Ended, Input.Input.GetTouch(0).Phase);
        Assert.True(Input.Input.WasReleased(PointerButton.Left));

        Frame(host, feed, new DeviceSample(new Vector2(130f, 60f), 0, 0, 0f));
        Assert.Equal(0, Input.Input.TouchCount);
    }

    [Fact]
    public void Other_buttons_the_wheel_and_keys_come_through_without_a_touch()
    {
        using var host = new HeadlessHost();
        var feed = new DesktopInputFeed(host.Context.Input);
        var right = 1 << (int)PointerButton.Right;
        var escapeAndPlus = (1 << (int)Key.Escape) | (1 << (int)Key.Plus);

        Frame(host, feed, new DeviceSample(new Vector2(5f, 5f), right, escapeAndPlus, 2f));
        Assert.Equal(0, Input.Input.TouchCount);
        Assert.True(Input.Input.WasPressed(PointerButton.Right));
        Assert.Equal(2f, Input.Input.Wheel);
        Assert.True(Input.Input.WasPressed(Key.Escape));
        Assert.True(Input.Input.WasPressed(Key.Plus));
        Assert.False(Input.Input.IsHeld(Key.Minus));

        // Escape's bit is cleared while Plus keeps its own, so Escape reads as released and Plus
        // as held but no longer newly pressed.
        Frame(host, feed, new DeviceSample(new Vector2(5f, 5f), 0, 1 << (int)Key.Plus, 0f));
        Assert.Equal(0f, Input.Input.Wheel);
        Assert.True(Input.Input.WasReleased(PointerButton.Right));
        Assert.True(Input.Input.WasReleased(Key.Escape));
        Assert.True(Input.Input.IsHeld(Key.Plus));
        Assert.False(Input.Input.WasPressed(Key.Plus));
    }

    private static void Frame(HeadlessHost host, DesktopInputFeed feed, DeviceSample sample)
    {
        // The sample goes in before the step, so the assertions after this call see it as the
        // current frame.
        feed.Feed(sample);
        host.Step();
    }
}
