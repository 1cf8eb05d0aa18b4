using Engine;
using Engine.Rendering;

namespace Game.Decor;

/// <summary>The decor of one room, whose scenery is merged for drawing while the room is not selected.</summary>
public sealed class DecorPieceGroupToCombine : Component
{
    internal DecorPieceAppearance?[] _entities = [];
    internal SceneObject[] _gov = [];

    /// <summary>Every place's decor as its item stands, in its plain look.</summary>
    public void SetActive()
    {
        for (var index = 0; index < _entities.Length; index++)
            _entities[index]?.SetActive();
    }

    public void Combine() => StaticBatching.Combine(_gov, SceneObject);
}
