namespace Engine;

/// <summary>Places in the frame where engine systems run, in frame order.</summary>
public enum FrameStage
{
    /// <summary>The interface's pointer handling: after input and started notices, before the frame update.</summary>
    Interface,
    Tweens,
    Navigation,
    PathMovers,
    Drawing,
}
