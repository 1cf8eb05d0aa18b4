using System.Collections;
using Engine;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;

namespace Game.GameWorld;

/// <summary>Every room of the scene that is bound to a room of the model.</summary>
public sealed class TotalRooms : Component, IEnumerable<Room>
{
    internal Room[] _rooms = [];

    public void Init(RoomStateCollection rooms)
    {
        SceneBinding.Bind(_rooms, static room => room.Id, rooms.GetItem, static (room, state) => room.Init(state));
    }

    public IEnumerator<Room> GetEnumerator() => ((IEnumerable<Room>)_rooms).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
