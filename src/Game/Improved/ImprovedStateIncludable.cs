using Engine;

namespace Game.Improved;

/// <summary>The anchor through which a scene object is bound to the model's item of its id.</summary>
public abstract class ImprovedStateIncludable : Component, IImprovedStateIncludable
{
    public abstract int Id { get; }

    public abstract ImprovedState? ImprovedState { get; set; }
}
