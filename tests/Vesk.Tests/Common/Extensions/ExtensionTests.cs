/*
 * Checks the random helpers on vectors, which read a range from the vector's components, and the
 * helpers that set one axis of a transform or vector. Chance is tested by repeating draws under a
 * headless host and asserting what holds for the whole run, while the axis tests compare exact
 * positions.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Vesk.Common.Extensions;

namespace Vesk.Tests.Common.Extensions;

public class ExtensionTests
{
    [Fact]
    public void AWholeNumberRangeIncludesBothEnds()
    {
        using var host = new HeadlessHost();
        var seen = new SortedSet<int>();

        // With three equally likely values, 300 draws practically cannot miss one, so the set
        // shows both ends are reachable.
        for (var draw = 0; draw < 300; draw++)
            seen.Add(new Vector2Int(2, 4).GetRandom());

        Assert.Equal([2, 3, 4], seen);
    }

    [Fact]
    public void ANumberRangeStaysWithinItsEnds()
    {
        using var host = new HeadlessHost();

        for (var draw = 0; draw < 300; draw++)
            Assert.InRange(new Vector2(0.5f, 1.5f).GetRandom(), 0.5f, 1.5f);
    }

    /// <summary>
    /// Draws run from 0 up to but not including 10. Mark 4 passes for 5 to 9, half of 1000, and
    /// mark 9 would pass about 91 times if 10 could be drawn, which is outside the margin of 60.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(-1, 1000)]
    [InlineData(4, 500)]
    public void ARandomTestPassesWhenTheDrawLiesAboveTheMark(int mark, int expectedPasses)
    {
        using var host = new HeadlessHost();
        var passes = 0;

        for (var draw = 0; draw < 1000; draw++)
        {
            if (new Vector3Int(0, 10, mark).IsRandomXYMoreZ())
                passes++;
        }

        Assert.InRange(passes, expectedPasses - 60, expectedPasses + 60);
    }

    [Fact]
    public void OneAxisMovesInTheWorldOrUnderTheParent()
    {
        using var host = new HeadlessHost();
        Transform child = null!;
        host.BuildScene(() =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.LocalPosition = new Vector3(10, 20, 30);
            child = new SceneObject("child", parent.Transform).Transform;
            child.LocalPosition = new Vector3(1, 2, 3);
        });

        // The child starts at world (11, 22, 33). Zeroing world x and y leaves local (-10, -20,
        // 3), which the local setters then build on.
        child.SetX(0);
        child.SetY(0);
        Assert.Equal(new Vector3(0, 0, 33), child.Position);

        child.SetLocalZ(5);
        child.SetLocalY(-1);
        Assert.Equal(new Vector3(-10, -1, 5), child.LocalPosition);

        child.SetZ(1);
        child.SetLocalX(4);
        Assert.Equal(new Vector3(14, 19, 1), child.Position);
    }

    [Fact]
    public void SettingHeightCopiesTheVector()
    {
        var position = new Vector3(1, 2, 3);

        // The changed vector comes back as the result, so a caller that ignores it changes
        // nothing.
        Assert.Equal(new Vector3(1, 9, 3), position.SetY(9));
        Assert.Equal(new Vector3(1, 2, 3), position);
    }
}
