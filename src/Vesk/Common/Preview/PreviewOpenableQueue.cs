/*
 * Shows previews one at a time: the head of the queue has been previewed and is listened to, and
 * its next open-state change brings on the following entry that is still closed.
 */
namespace Vesk.Common.Preview;

public class PreviewOpenableQueue
{
    private readonly Queue<PreviewQueueData> _queue = new();

    public void Add(IPreviewOpenable previewOpenable)
    {
        _queue.Enqueue(new PreviewQueueData(previewOpenable, previewOpenable.Openable));
        // A count of 1 means nothing was waiting; otherwise HeadOnOpenChanged reaches the new
        // entry in its turn.
        if (_queue.Count == 1)
        {
            PreviewHead();
        }
    }

    // Things that opened while they waited their turn are passed over without being shown.
    private void PreviewHead()
    {
        while (_queue.Count > 0)
        {
            PreviewQueueData head = _queue.Peek();
            if (!head.Openable.IsOpen)
            {
                head.Preview.Preview();
                head.Openable.OpenChanged += HeadOnOpenChanged;
                return;
            }

            _queue.Dequeue();
        }
    }

    private void HeadOnOpenChanged(bool isOpen)
    {
        PreviewQueueData head = _queue.Dequeue();
        // Left subscribed, the old head would dequeue a later entry on its next change.
        head.Openable.OpenChanged -= HeadOnOpenChanged;
        PreviewHead();
    }
}
