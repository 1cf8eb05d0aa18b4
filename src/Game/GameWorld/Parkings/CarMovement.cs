using Engine;
using Engine.Tweens;

namespace Game.GameWorld.Parkings;

/// <summary>One car in the scene. It drives nowhere yet: the roads of the car parks come later.</summary>
public sealed class CarMovement : Component
{
    /// <summary>Takes the car out of the scene with everything still running on it.</summary>
    public void Destroy()
    {
        Tween.Kill(Transform);
        Destroy(SceneObject);
    }
}
