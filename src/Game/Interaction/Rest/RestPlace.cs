/*
 * Offers a visitor to the seats in shuffled order while CanTake holds; adding and loading differ
 * only in the flag given to Offer.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction.Rest;

/// <summary>Seats of one content item, taken in a fresh random order by every visitor.</summary>
public sealed class RestPlace : InteractionPlace
{
    public override bool TryAddVisitor(Visitor visitor) => CanTake && ScenePoints.Offer(Points.Shuffle(), visitor, false) != null;

    public override bool TryLoadVisitor(Visitor visitor) => CanTake && ScenePoints.Offer(Points.Shuffle(), visitor, true) != null;

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        foreach (var point in Points)
        {
            // The first open, busy seat decides the result, even if it returns false. A busy seat
            // that is closed is passed over.
            if (point.IsOpen && point.IsBusy)
                return point.TryGetVisitor(out visitor);
        }

        visitor = null;
        return false;
    }
}
