namespace Vesk.Switches.Common;

/// <summary>The base of the toggles that animate between their sides.</summary>
public abstract class AnimationToggle : VeskToggle
{
}
