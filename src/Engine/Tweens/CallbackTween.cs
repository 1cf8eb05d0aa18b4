namespace Engine.Tweens;

/// <summary>A point in a sequence that calls back when the sequence plays past it; the callback is its completion.</summary>
internal sealed class CallbackTween : TweenCore
{
    protected override bool Capture() => true;

    protected override void RenderAt(double playTime)
    {
    }
}
