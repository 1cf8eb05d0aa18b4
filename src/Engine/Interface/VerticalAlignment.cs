/*
 * TextLayout.Align turns these into 0, 0.5 or 1 of the spare height.
 */
namespace Engine.Interface;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
