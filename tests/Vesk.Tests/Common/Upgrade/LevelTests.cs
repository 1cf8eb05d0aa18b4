/*
 * Pins down how a Level moves between its bounds and what it announces. The scenarios run as event
 * tables through EventScenario, while the separate theory covers IsMax, which raises no event.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Tests.Common.Upgrade;

public class LevelTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a level built above its maximum holds the maximum", log =>
        {
            var level = new Level(5, 3);
            log.Of<int>("start")(level.Value);
        }, "start(3)"),
        new("upgrading rises by the count and stops at the maximum, announcing every time", log =>
        {
            var level = new Level(1, 3);
            log.Follow(level);
            // From 1 with maximum 3: 1 + 1 gives 2, 2 + 5 is cut to 3, and 3 + 1 is cut to 3 again
            // but still announced.
            level.Upgrade(1);
            level.Upgrade(5);
            level.Upgrade(1);
        }, "ValueChanged(2)", "ValueChanged(3)", "ValueChanged(3)"),
        new("setting has no lower bound", log =>
        {
            var level = new Level(2, 3);
            log.Follow(level);
            level.Set(-2);
        }, "ValueChanged(-2)"),
        new("worsening stops at 0", log =>
        {
            var level = new Level(3, 3);
            log.Follow(level);
            level.Worsen(1);
            // 2 - 10 would be -8 and is held at 0; the next call changes nothing and announces 0
            // once more.
            level.Worsen(10);
            level.Worsen(1);
        }, "ValueChanged(2)", "ValueChanged(0)", "ValueChanged(0)"),
        new("a later change of the maximum does not move the level", log =>
        {
            var level = new Level(3, 3);
            log.Follow(level);
            level.MaxValue.Set(1);
            log.Of<int>("after")(level.Value);
            // Upgrading by nothing still applies the maximum, so 3 drops to 1 only here.
            level.Upgrade(0);
        }, "after(3)", "ValueChanged(1)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void LevelAnnouncesInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    [Theory]
    [InlineData(3, 3, 3, true)]
    [InlineData(2, 3, 3, false)]
    [InlineData(3, 3, 2, false)]
    [InlineData(3, 3, 5, false)]
    public void IsAtMaximumOnlyWhenEqualToIt(int value, int maxValue, int laterMaxValue, bool isMax)
    {
        var level = new Level(value, maxValue);

        // IsMax compares for equality, so a level of 3 left above a maximum lowered to 2 does not
        // count as being at it.
        level.MaxValue.Set(laterMaxValue);

        Assert.Equal(isMax, level.IsMax());
    }
}
