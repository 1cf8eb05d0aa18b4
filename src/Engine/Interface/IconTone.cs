namespace Engine.Interface;

/// <summary>Whether a part of an icon takes the image's colour or a darker shade of it, for a rim or a facet.</summary>
public enum IconTone
{
    Full,
    Shade,
}
