/*
 * Draws a group for each arriving visitor and lets that group seat him. A visitor the additional
 * group frees is offered to the main group; one the main group frees leaves the content. The
 * content keeps no tally of its own: a change in either group's count makes it add both counts
 * again. Nobody is admitted until Init has found both groups.
 */
using Engine.Clocks;
using Game.Core.World.Rooms;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms.Content;

/// <summary>
/// A content with a main group, where every visitor ends up, and an additional group that one
/// visitor in five uses first, as at a pool's showers before its loungers.
/// </summary>
public sealed class WaitingRoomContent : RoomContent
{
    internal RoomContentGroup? _mainContentGroup;
    internal RoomContentGroup? _additionalContentGroup;

    private readonly Delegates.VisitorFreed _additionalOnVisitorFreed;
    private readonly Delegates.VisitorFreed _mainOnVisitorFreed;
    private readonly Action<int> _groupOnVisitorCountChanged;
    /// <summary>
    /// Set only when both groups are present; admission, taking away and unsubscribing test it
    /// before they touch either group.
    /// </summary>
    private bool _isBound;

    public WaitingRoomContent()
    {
        _additionalOnVisitorFreed = AdditionalContentGroupOnVisitorFreed;
        _mainOnVisitorFreed = MainContentGroupOnVisitorFreed;
        _groupOnVisitorCountChanged = GroupOnVisitorCountChanged;
    }

    public override event Delegates.VisitorFreed? VisitorFreed;

    public override void Init(RoomContentState state)
    {
        base.Init(state);
        if (!ScenePart.IsSet(this, _mainContentGroup, "main group", "it takes nobody") || !ScenePart.IsSet(this, _additionalContentGroup, "additional group", "it takes nobody"))
            return;

        _isBound = true;
        _additionalContentGroup.VisitorFreed += _additionalOnVisitorFreed;
        _mainContentGroup.VisitorFreed += _mainOnVisitorFreed;
        _additionalContentGroup.VisitorCount.ValueChanged += _groupOnVisitorCountChanged;
        _mainContentGroup.VisitorCount.ValueChanged += _groupOnVisitorCountChanged;
    }

    public override bool IsFree() => _isBound && HasRoomForOneMore();

    /// <summary>Not clamped: more visitors than places reads as a negative count.</summary>
    public override int GetFreePlaceCount() => PlaceCount - VisitorCount;

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!IsFree())
            return false;
        var group = Choose();
        // Room in the content does not prove room in the drawn group, so that is asked too; when
        // it is full he is refused, and the other group is not tried.
        return group.IsFree() && group.TryAddVisitor(visitor);
    }

    public override bool TryLoadVisitor(Visitor visitor)
    {
        if (!IsFree())
            return false;
        var group = Choose();
        return group.IsFree() && group.TryLoadVisitor(visitor);
    }

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        // Only the main group gives visitors up, and it raises no VisitorFreed for one taken this
        // way.
        return _isBound && _mainContentGroup!.TryGetVisitor(out visitor);
    }

    protected override void OnDestroyed()
    {
        if (!_isBound)
            return;
        _additionalContentGroup!.VisitorFreed -= _additionalOnVisitorFreed;
        _mainContentGroup!.VisitorFreed -= _mainOnVisitorFreed;
        _additionalContentGroup.VisitorCount.ValueChanged -= _groupOnVisitorCountChanged;
        _mainContentGroup.VisitorCount.ValueChanged -= _groupOnVisitorCountChanged;
    }

    /// <summary>
    /// A draw of 150 gives the additional group if it has room, else the main one; 201 gives the
    /// main one without asking the other.
    /// </summary>
    private RoomContentGroup Choose() =>
        RandomSource.Range(1, 1001) <= 200 && _additionalContentGroup!.IsFree() ? _additionalContentGroup : _mainContentGroup!;

    private void AdditionalContentGroupOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_mainContentGroup!.IsFree() && _mainContentGroup.TryAddVisitor(visitor))
            return;

        // When the main group cannot take him, he leaves the content without having used it.
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    // Every visitor ends his turn in the main group, so what it frees leaves the content.
    private void MainContentGroupOnVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);

    /// <summary>
    /// The argument is one group's count alone: with 3 in the main group and the additional one
    /// rising to 2, it is 2 while the total is 5.
    /// </summary>
    private void GroupOnVisitorCountChanged(int count) =>
        VisitorCount = _mainContentGroup!.VisitorCount.Value + _additionalContentGroup!.VisitorCount.Value;
}
