using System.Diagnostics.CodeAnalysis;
using Game.Delegates;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>
/// An approach area: it takes any number of visitors and lets each go once he has arrived. It keeps no
/// capacity of its own, so its owner weighs <see cref="VisitorCount"/> against its own free places.
/// </summary>
public interface IGatheringPlace
{
    event VisitorFreed? VisitorFreed;

    /// <summary>Visitors walking to the place or waiting in it.</summary>
    int VisitorCount { get; }

    bool TryAddVisitor(Visitor visitor);

    bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
