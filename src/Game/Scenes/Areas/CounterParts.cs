using Engine;
using Game.Visitors.Queue;

namespace Game.Scenes.Areas;

/// <summary>One counter as built: its id in the room's service, its line and the desk a timer floats over.</summary>
internal sealed record CounterParts(int Id, VisitorQueue Queue, Transform Desk);
