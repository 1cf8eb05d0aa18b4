namespace Game.Selectable;

/// <summary>The field's touch source: one finger, which the desktop makes from the left mouse button.</summary>
public sealed class MobileTapOnFieldAction : TapOnFieldAction
{
    protected override void OnFrame() => CheckMobile();
}
