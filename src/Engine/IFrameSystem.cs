namespace Engine;

/// <summary>An engine system stepped once a frame at its stage (tweens, navigation, drawing, ...).</summary>
public interface IFrameSystem
{
    void RunFrame();
}
