/*
 * Checks how a group of spots is searched for a free or a taken one. A spot counts as free when it
 * is open and not busy, and as taken when it is busy, open or not. Spots are described in words,
 * turned into an array, and the searches are compared with the expected index, where -1 means the
 * search returns false and gives null.
 */
using Engine.Headless;
using Vesk.Common.Occupied;

namespace Vesk.Tests.Common.Occupied;

public sealed class OccupiedGroupArrayTests
{
    /// <summary>
    /// The scan begins after the start and wraps round. In the first layout, start 0 passes 1 and 2
    /// and finds 3 although 0 is free, and start 3 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData("free busy busy free", 0, 3)]
    [InlineData("free busy busy free", 1, 3)]
    [InlineData("free busy busy free", 3, 0)]
    [InlineData("busy busy busy free", 3, 3)]
    [InlineData("closed busy free", 2, 2)]
    [InlineData("closed busy busy", 0, -1)]
    [InlineData("free", 0, 0)]
    public void The_scan_takes_the_first_free_spot_after_its_start_and_the_start_last(string spots, int start, int found)
    {
        var elements = Spots(spots);
        var array = new OccupiedGroupArray<Spot>(elements);

        Assert.Equal(found >= 0, array.TrySearechNeares(start, out var item));
        Assert.Same(found >= 0 ? elements[found] : null, item);
    }

    [Theory]
    [InlineData("busy", -1)]
    [InlineData("busy busy busy free", 3)]
    [InlineData("closed closed free", 2)]
    [InlineData("closed busy", -1)]
    [InlineData("", -1)]
    public void A_random_pick_finds_the_only_free_spot_from_every_start(string spots, int found)
    {
        using var host = new HeadlessHost();
        var elements = Spots(spots);
        var array = new OccupiedGroupArray<Spot>(elements);

        // With at most four spots, 40 draws make it very likely that each starting point is tried.
        // The empty group must answer false and not fail.
        for (var draw = 0; draw < 40; draw++)
        {
            Assert.Equal(found >= 0, array.TryGetRandomFreePoint(out var item));
            Assert.Same(found >= 0 ? elements[found] : null, item);
        }
    }

    [Fact]
    public void The_taken_spot_is_the_first_busy_one_whether_open_or_not_and_a_closed_free_one_is_neither()
    {
        var elements = Spots("closed free busy");
        // Now the first two spots are both shut and free, so neither search may return them.
        elements[0].IsBusy = false;
        elements[1].IsOpen = false;
        var array = new OccupiedGroupArray<Spot>(elements);

        Assert.True(array.TryGetOccupiedPoint(out var taken));
        Assert.Same(elements[2], taken);
        Assert.False(array.TrySearechNeares(2, out _));

        elements[0].IsBusy = true;
        Assert.True(array.TryGetOccupiedPoint(out taken));
        Assert.Same(elements[0], taken);
    }

    /// <summary>"free", "busy" (open and taken) or "closed" (shut and taken) for each spot.</summary>
    private static Spot[] Spots(string spots)
    {
        // Dropping empty entries makes "" give no spots. Otherwise it would give one empty word,
        // read as an open and busy spot.
        var words = spots.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var elements = new Spot[words.Length];
        for (var index = 0; index < words.Length; index++)
            elements[index] = new Spot { IsOpen = words[index] != "closed", IsBusy = words[index] != "free" };
        return elements;
    }

    private sealed class Spot : IOccupied
    {
        /// <summary>
        /// Subscriptions are discarded, so these tests only cover searches that read the flags at
        /// the time of the call.
        /// </summary>
        public event Action<bool>? OpenChanged { add { } remove { } }

        public event Action<bool>? BusyChanged { add { } remove { } }

        public bool IsOpen { get; set; }

        public bool IsBusy { get; set; }
    }
}
