using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>An approach that is no walk at all: every visitor has arrived the moment he is added.</summary>
public sealed class EmptyGatheringPlace : GatheringPlace
{
    public override event VisitorFreed? VisitorFreed;

    public override int VisitorCount { get; set; }

    public override bool TryAddVisitor(Visitor visitor)
    {
        VisitorFreed?.Invoke(visitor, true);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        return false;
    }
}
