/*
 * Pins a queue that previews one closed thing at a time and waits for that thing to change before
 * going on to the next. Things already open when their turn comes are skipped. Each scenario adds
 * logging things to a queue and flips their flags, and the log shows which previews ran and in
 * what order.
 */
using Vesk.Common;
using Vesk.Common.Preview;

namespace Vesk.Tests.Common.Preview;

public class PreviewOpenableQueueTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("of two closed things only the first is shown, the second once the first opens", log =>
        {
            var queue = new PreviewOpenableQueue();
            var lobby = new PreviewThing("lobby", log);
            var cafe = new PreviewThing("cafe", log);
            queue.Add(lobby);
            queue.Add(cafe);
            lobby.Openable.IsOpen = true;
            // By now the queue has nothing left, so opening the last thing must add no preview.
            cafe.Openable.IsOpen = true;
        }, "Preview(lobby)", "Preview(cafe)"),
        new("a thing already open when its turn comes is passed over", log =>
        {
            var queue = new PreviewOpenableQueue();
            var lobby = new PreviewThing("lobby", log);
            var cafe = new PreviewThing("cafe", log);
            var pool = new PreviewThing("pool", log);
            queue.Add(lobby);
            queue.Add(cafe);
            queue.Add(pool);
            // The cafe opens while still waiting, which triggers nothing. It is only passed over
            // when the lobby opens and the pool is shown instead.
            cafe.Openable.IsOpen = true;
            lobby.Openable.IsOpen = true;
        }, "Preview(lobby)", "Preview(pool)"),
        new("any change of the shown thing moves the queue on, also a close", log =>
        {
            var queue = new PreviewOpenableQueue();
            var lobby = new PreviewThing("lobby", log, isOpen: true);
            var cafe = new PreviewThing("cafe", log);
            queue.Add(lobby);
            queue.Add(cafe);
            lobby.Openable.IsOpen = false;
            // The lobby was open when first added and got no preview. Added again while closed, it
            // has to wait behind the cafe, so the log stays at one entry.
            queue.Add(lobby);
        }, "Preview(cafe)"),
        new("a thing added to an empty queue is shown at once, and a finished one is forgotten", log =>
        {
            var queue = new PreviewOpenableQueue();
            var lobby = new PreviewThing("lobby", log);
            var cafe = new PreviewThing("cafe", log);
            queue.Add(lobby);
            lobby.Openable.IsOpen = true;
            queue.Add(cafe);
            // The lobby has left the queue, so its later change must not cause another preview.
            lobby.Openable.IsOpen = false;
        }, "Preview(lobby)", "Preview(cafe)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void QueueShowsOneThingAtATime(EventScenario scenario)
    {
        scenario.Verify();
    }

    private sealed class PreviewThing(string name, EventLog log, bool isOpen = false) : IPreviewOpenable
    {
        private readonly Openable _openable = new() { IsOpen = isOpen };

        public Openable Openable => _openable;

        /// <summary>
        /// The queue sees the flag through the interface, while the scenarios set it through the
        /// public property. Both return the same object, so a change made by a test reaches the
        /// queue.
        /// </summary>
        IOpenable IPreviewOpenable.Openable => _openable;

        public void Preview()
        {
            // Previewing only logs and leaves the flag alone, so the queue stays on this thing
            // until the scenario changes it.
            log.Of<string>("Preview")(name);
        }
    }
}
