namespace Game.Purchasing.Offers.Common;

/// <summary>Shows offers one at a time, in the order they came; one that declines is dropped and the next is tried.</summary>
public class OfferQueue
{
    private readonly Queue<IOfferMaker> _queue = new();
    private readonly Action _closedOffer;
    private IOfferMaker? _current;

    public OfferQueue()
    {
        _closedOffer = OnClosedOffer;
    }

    public IOfferMaker? Current => _current;

    public int Waiting => _queue.Count;

    public void Add(IOfferMaker offer)
    {
        if (_current != null)
            _queue.Enqueue(offer);
        else
            SetActiveOffer(offer);
    }

    public void SetActiveOffer(IOfferMaker offer)
    {
        if (!offer.TryMakeOffer())
            return;

        _current = offer;
        offer.Closed += _closedOffer;
        offer.Open();
    }

    public void OnClosedOffer()
    {
        if (_current != null)
            _current.Closed -= _closedOffer;
        _current = null;

        // Keeps going past offers that decline, so a queue never stalls with offers waiting behind it.
        while (_current == null && _queue.Count > 0)
            SetActiveOffer(_queue.Dequeue());
    }
}
