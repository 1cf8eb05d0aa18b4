/*
 * Checks that RandomRotation turns the children of its object about the vertical axis alone, for
 * ordinary, zero and negative steps. Twenty children are built, Initialize is called by hand, and
 * their rotations are read back.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Vesk.Tools.Extensions;

namespace Vesk.Tests.Tools.Extensions;

public class RandomRotationTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(90)]
    [InlineData(0)]
    [InlineData(-5)]
    public void EveryChildTurnsAboutTheUprightOnly(int step)
    {
        using var host = new HeadlessHost();
        RandomRotation decor = null!;
        host.BuildScene(() =>
        {
            decor = new SceneObject("plants").AddComponent<RandomRotation>(r => r._step = step);
            for (var index = 0; index < 20; index++)
                _ = new SceneObject("plant", decor.Transform);
        });

        decor.Initialize();

        var turns = new HashSet<Quaternion>();
        foreach (var child in decor.Transform.Children)
        {
            var turn = child.LocalRotation;
            Assert.Equal(0f, turn.X);
            Assert.Equal(0f, turn.Z);
            Assert.Equal(1f, turn.Length(), 5);
            turns.Add(turn);
        }

        // Guards against children sharing a few turns; with a step of 90, the four quarter turns
        // would not be enough.
        Assert.True(turns.Count > 10);
    }
}
