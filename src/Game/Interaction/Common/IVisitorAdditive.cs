using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>
/// A container of visitors in the scene. Busy means it takes nobody further for now; a visitor it
/// refuses stays with the caller, who must send him elsewhere.
/// </summary>
public interface IVisitorAdditive : IBusy
{
    event VisitorFreed VisitorFreed;

    /// <summary>Takes the visitor and sends him walking to his spot.</summary>
    bool TryAddVisitor(Visitor visitor);

    /// <summary>Takes the visitor and puts him on his spot at once, as when a saved game is restored.</summary>
    bool TryLoadVisitor(Visitor visitor);

    /// <summary>Takes one visitor away; false and none when it holds nobody.</summary>
    bool TryGetVisitor(out Visitor? visitor);
}
