namespace Engine.Interface;

/// <summary>Space a layout leaves free inside its rectangle, in reference pixels.</summary>
public readonly record struct LayoutPadding(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
