using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Gathering;

/// <summary>A spot for one visitor at a time, busy from the moment he is sent there until he is let go.</summary>
public interface IGatheringPoint : IBusy
{
    event VisitorFreed? VisitorFreed;

    bool TryAddVisitor(Visitor visitor);

    bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
