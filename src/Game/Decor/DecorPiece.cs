using Engine;

namespace Game.Decor;

/// <summary>One piece of scenery that shows an item's look at a level, plain or selected.</summary>
public abstract class DecorPiece : Component
{
    public abstract void SetLevel(bool isSelect, int level);
}
