namespace Engine;

/// <summary>Places in the frame where engine systems run, in frame order.</summary>
public enum FrameStage
{
    Tweens,
    Navigation,
    PathMovers,
    Drawing,
}
