namespace Engine.Interface;

/// <summary>The tints a selectable multiplies into its target image for each of its looks.</summary>
public readonly record struct ColorTint(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    public static readonly ColorTint Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
