/*
 * Checks that the offer queue shows one offer at a time and skips those that decline. Adding to an
 * idle queue tries the offer at once, and closing the current one moves on to the next that
 * accepts.
 */
using Game.Purchasing.Offers.Common;

namespace Game.Tests.Purchasing;

public sealed class OfferQueueTests
{
    // Each offer is a letter, upper case when it accepts; "|" closes the offer on show.
    [Theory]
    [InlineData("AB", "A", "A,B")]
    [InlineData("aB", "B", "B")]
    [InlineData("AbC", "A", "A,C")]
    [InlineData("AbcD", "A", "A,D")]
    [InlineData("abc", "", "")]
    [InlineData("A", "A", "A")]
    public void Offers_open_one_at_a_time_and_those_that_decline_are_passed(string offers, string openAtOnce, string openedAfterEveryClose)
    {
        var queue = new OfferQueue();
        var opened = new List<string>();
        foreach (var letter in offers)
            queue.Add(new Offer(letter, opened));
        // Taken before anything closes. For "AbcD" this is only A; closing A then passes b and c
        // and opens D.
        var atOnce = string.Join(",", opened);

        // Closing must change the queue's current offer, as the loop ends only when none is left
        // on show.
        while (queue.Current is Offer current)
            current.Close();

        Assert.Equal(openAtOnce, atOnce);
        Assert.Equal(openedAfterEveryClose, string.Join(",", opened));
        Assert.Equal(0, queue.Waiting);
    }

    [Fact]
    public void An_offer_added_to_an_idle_queue_is_tried_at_once()
    {
        var queue = new OfferQueue();
        var opened = new List<string>();
        var first = new Offer('A', opened);
        queue.Add(first);
        first.Close();

        queue.Add(new Offer('B', opened));

        Assert.Equal(["A", "B"], opened);
    }

    /// <summary>
    /// Accepts or declines by letter case alone and records its opening in the shared list, so the
    /// list gives the order across all offers.
    /// </summary>
    private sealed class Offer(char letter, List<string> opened) : IOfferMaker
    {
        public event Action? Closed;

        public bool TryMakeOffer() => char.IsUpper(letter);

        public void Open() => opened.Add(letter.ToString());

        public void Close() => Closed?.Invoke();
    }
}
