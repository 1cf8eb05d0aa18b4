using Game.Visitors.Common;

namespace Game.Delegates;

/// <summary>A room's entrance hands a visitor on; false when the room's inside refused him and he must go elsewhere.</summary>
public delegate void VisitorEntered(Visitor visitor, bool isEntered);
