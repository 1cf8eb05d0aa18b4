using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Inspection;

/// <summary>Spots of one content item to look at, offered in the scene's order.</summary>
public class InspectionPlace : InteractionPlace
{
    public override bool TryAddVisitor(Visitor visitor) => CanTake && ScenePoints.Offer(Points, visitor, false) != null;

    public override bool TryLoadVisitor(Visitor visitor) => CanTake && ScenePoints.Offer(Points, visitor, true) != null;

    public override bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("An inspection place does not give its visitors away.");
}
