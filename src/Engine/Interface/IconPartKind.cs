namespace Engine.Interface;

/// <summary>The figures an icon is put together from.</summary>
public enum IconPartKind
{
    Circle,
    Ring,
    Sector,
    Polygon,
    Line,
    Box,
}
