/*
 * Checks the block window's own timer, which closes it five seconds after it was last opened. Each
 * test opens the window with an instant animation, so the state changes within the call, and then
 * advances the headless host's time. The closings are counted in the event log of the WindowWorld.
 */
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows.Block;

namespace Vesk.Tests.UI.Windows;

public sealed class BlockWindowTests
{
    /// <summary>
    /// All times count from the first Open. Reopened at 3 s, the window is due at 3 + 5 = 8 s, so
    /// it is checked at 7.9 s and 8.1 s.
    /// </summary>
    public static TheoryData<string, float[], float, float> Cases => new()
    {
        // name, seconds before each further Open, first second the window must still be open, seconds until it closed
        { "left alone", [], 4.9f, 5.1f },
        { "opened again at 3 s", [3f], 7.9f, 8.1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_closes_itself_five_seconds_after_its_last_opening(string _, float[] reopenAfter, float stillOpenAt, float closedAt)
    {
        using var world = new WindowWorld();
        var block = world.Window<BlockWindow, InstantWindowAnimation>("Block");
        block.Open();
        var elapsed = 0f;
        foreach (var seconds in reopenAfter)
        {
            world.Host.RunFor(seconds);
            elapsed += seconds;
            block.Open();
        }

        // Runs only the remainder: with a reopening at 3 s that is 7.9 - 3 = 4.9 s.
        world.Host.RunFor(stillOpenAt - elapsed);
        Assert.Equal(StateWindow.Open, block.State);

        world.Host.RunFor(closedAt - stillOpenAt);
        Assert.Equal(StateWindow.Close, block.State);
        // A single closing shows that the wait of the earlier opening was replaced and did not
        // fire as well.
        Assert.Single(world.Events, entry => entry.StartsWith("Block Closing", StringComparison.Ordinal));
    }

    [Fact]
    public void Closed_early_it_closes_at_once_and_not_again_when_the_wait_would_have_ended()
    {
        using var world = new WindowWorld();
        var block = world.Window<BlockWindow, InstantWindowAnimation>("Block");
        block.Open();
        world.Host.RunFor(2f);

        block.Close();
        Assert.Equal(StateWindow.Close, block.State);

        // Brings the total to 6 s, past the original five. A wait still running would show up as a
        // second Closing entry, because closing a closed window raises the events again.
        world.Host.RunFor(4f);
        Assert.Single(world.Events, entry => entry.StartsWith("Block Closing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_locked_block_outlasts_its_wait()
    {
        using var world = new WindowWorld();
        var block = world.Window<BlockWindow, InstantWindowAnimation>("Block");
        block.Open();
        // The lock is set after the opening, when the wait is already running, so it is the timed
        // close itself that must be refused.
        block.IsLocked = true;

        world.Host.RunFor(6f);

        Assert.Equal(StateWindow.Open, block.State);
    }
}
