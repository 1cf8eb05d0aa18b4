/*
 * Drives a headless host with simulated pointer and key input and reads the outcome through the
 * static input class. Each test queues input, calls Step to run a frame, then checks what that
 * frame reports, so the order of input calls and steps is what is being tested.
 */
using Engine.Headless;
using Engine.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void The_left_button_is_finger_zero_and_a_release_never_shares_a_frame_with_its_press()
    {
        using var host = new HeadlessHost();
        var phases = new List<string>();

        host.Input.MovePointer(10, 20);
        host.Input.Press();
        host.Input.Release();
        // Press and release are both queued before this step, so the frame reports Began and the
        // release waits for the next one. The second press, made at 15,20, is held back in turn:
        // Ended comes first and Began follows a frame later.
        host.Step();
        phases.Add(Describe());
        host.Input.MovePointer(15, 20);
        host.Input.Press();
        host.Step();
        phases.Add(Describe());
        host.Step();
        phases.Add(Describe());
        host.Input.MovePointer(30, 25);
        host.Step();
        phases.Add(Describe());
        host.Input.Release();
        host.Step();
        phases.Add(Describe());
        host.Step();
        phases.Add(Describe());

        Assert.Equal(new[] { "Began@10,20", "Ended@15,20", "Began@15,20", "Moved@30,25", "Ended@30,25", "none" }, phases);
    }

    [Fact]
    public void Keys_report_press_hold_and_release()
    {
        using var host = new HeadlessHost();
        host.Input.PressKey(Key.Escape);
        host.Step();
        Assert.True(Engine.Input.Input.WasPressed(Key.Escape));
        host.Step();
        Assert.False(Engine.Input.Input.WasPressed(Key.Escape));
        Assert.True(Engine.Input.Input.IsHeld(Key.Escape));
        host.Input.ReleaseKey(Key.Escape);
        host.Step();
        Assert.True(Engine.Input.Input.WasReleased(Key.Escape));
        Assert.False(Engine.Input.Input.IsHeld(Key.Escape));
    }

    private static string Describe()
    {
        if (Engine.Input.Input.TouchCount == 0)
            return "none";
        var touch = Engine.Input.Input.GetTouch(0);
        return $"{touch.Phase}@{touch.Position.X},{touch.Position.Y}";
    }
}
