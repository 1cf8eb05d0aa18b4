using Engine.Routines;
using Game.Core.World.Rooms;
using Game.Delegates;
using Game.GameWorld.Rooms.Content;
using Game.Visitors.Common;

namespace Game.Tests.Fixtures;

/// <summary>
/// A room's content whose answers the test decides: it takes visitors up to its capacity, lets them
/// go after a stay of game time or when the test frees them, and can refuse or turn away at the door.
/// </summary>
public sealed class ScriptedContent : RoomContent
{
    public override event VisitorFreed? VisitorFreed;

    public int Capacity { get; set; } = 1;

    /// <summary>Takes nobody, though it may still claim to have room (see <see cref="ClaimsRoom"/>).</summary>
    public bool IsRefusing { get; set; }

    /// <summary>Claims room while refusing, so a room sends visitors to its entrance and is refused there.</summary>
    public bool ClaimsRoom { get; set; }

    /// <summary>Game seconds each visitor stays before he is let go; none: until the test frees him.</summary>
    public float? StaySeconds { get; set; }

    public List<Visitor> Inside { get; } = [];

    /// <summary>Everyone it ever took, put in at once by a restore or walked in.</summary>
    public List<Visitor> Loaded { get; } = [];

    public List<Visitor> Taken { get; } = [];

    public override void Init(RoomContentState state)
    {
    }

    public override bool IsFree() => (ClaimsRoom || !IsRefusing) && Inside.Count < Capacity;

    public override int GetFreePlaceCount() => IsFree() ? Capacity - Inside.Count : 0;

    public override bool TryAddVisitor(Visitor visitor) => Take(visitor, Taken);

    public override bool TryLoadVisitor(Visitor visitor) => Take(visitor, Loaded);

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        return false;
    }

    public void Free(Visitor visitor, bool isSelfLeave = true)
    {
        Inside.Remove(visitor);
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    private bool Take(Visitor visitor, List<Visitor> record)
    {
        if (IsRefusing || Inside.Count >= Capacity)
            return false;

        Inside.Add(visitor);
        record.Add(visitor);
        if (StaySeconds is { } seconds)
            StartRoutine(Stay(visitor, seconds));
        return true;
    }

    private IEnumerator<Wait> Stay(Visitor visitor, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (Inside.Contains(visitor))
            Free(visitor);
    }
}
