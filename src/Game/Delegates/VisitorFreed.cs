using Game.Visitors.Common;

namespace Game.Delegates;

/// <summary>
/// A place lets a visitor go. <paramref name="isSelfLeave"/> is true when he finished there himself,
/// false when he was taken away or refused and the listener must decide anew where he goes.
/// </summary>
public delegate void VisitorFreed(Visitor visitor, bool isSelfLeave);
