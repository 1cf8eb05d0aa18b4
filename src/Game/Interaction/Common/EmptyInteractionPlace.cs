using Game.Improved;
using Game.Visitors.Common;

namespace Game.Interaction.Common;

/// <summary>A content item that guests do not use: it opens with its item and never takes anyone.</summary>
public sealed class EmptyInteractionPlace : InteractionPlace
{
    public override void Init(ImprovedState improvedState)
    {
        IsBusy = true;
        OpenWith(improvedState);
    }

    public override bool TryAddVisitor(Visitor visitor) => false;

    public override bool TryLoadVisitor(Visitor visitor) => false;

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        return false;
    }
}
