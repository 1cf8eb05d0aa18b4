using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Delegates;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>The scene component every gathering place kind derives from, so scenes can point at any kind.</summary>
public abstract class GatheringPlace : Component, IGatheringPlace
{
    public abstract event VisitorFreed? VisitorFreed;

    public abstract int VisitorCount { get; set; }

    /// <summary>Every kind accepts: the owner has checked its own capacity before adding.</summary>
    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor);
}
